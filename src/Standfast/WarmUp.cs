using Newtonsoft.Json;
using Standfast.Desktop.Rendering;
using Standfast.Desktop.Speakers;
using Standfast.Desktop.Windowing;
using Standfast.Engine.Ui;
using Standfast.State.States;

namespace Standfast.Desktop;

/// <summary>
/// Spreads the start-up over the cores, in three steps. Nothing depends on work done ahead: what it has not reached, or fails
/// at, is done when it is needed.
/// </summary>
public static class WarmUp
{
    /// <summary>Before the window opens: gets going on what the first frame will need.</summary>
    public static void Begin()
    {
        Start(() => GameSetup.Content.ReadAhead());
        Start(() => SpriteDrawings.ReadAhead(GameSetup.Content, WindowIcon.Picture));
        Start(() => JsonConvert.DeserializeObject<UserState>(JsonConvert.SerializeObject(new UserState())));
        Start(() => Font.Of(FontWeight.Heavy).AdvanceOf(' '));
    }

    /// <summary>Starts the game on another thread while this one, which owns the window, compiles the shaders.</summary>
    public static GameView OpenView(GameWindow window, Action startGame)
    {
        var starting = Start(startGame);
        var view = new GameView(window);
        starting.GetAwaiter().GetResult();
        return view;
    }

    /// <summary>
    /// After the first frame: makes ready what later ones will need, so that they do not stall. The task ends with a
    /// collection that stops the game for a frame or two, which the start-up screen hides.
    /// </summary>
    public static Task Finish(SoundDevice sound)
    {
        Task[] jobs = [sound.BakePrepared(), Start(() => SpriteDrawings.ReadAhead(GameSetup.Content))];

        // Play makes so little garbage that the collector would never come by itself for what loading has left behind.
        return Task.WhenAll(jobs).ContinueWith(
            static _ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true), TaskScheduler.Default);
    }

    private static Task Start(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
