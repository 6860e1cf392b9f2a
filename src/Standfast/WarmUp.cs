using Newtonsoft.Json;
using Standfast.Desktop.Rendering;
using Standfast.Engine.Ui;
using Standfast.State.States;

namespace Standfast.Desktop;

/// <summary>
/// Sets the other cores to work, while the window opens, on what would otherwise hold up the first frame or the first showing
/// of a screen. Nothing waits for it or depends on it: what it has not reached, or fails at, is done when it is needed.
/// </summary>
public static class WarmUp
{
    public static void Begin()
    {
        Start(() => GameSetup.Content.ReadAhead());
        Start(() => SpriteDrawings.ReadAhead(GameSetup.Content));
        Start(() => JsonConvert.DeserializeObject<UserState>(JsonConvert.SerializeObject(new UserState())));
        Start(() => Font.Of(FontWeight.Heavy).AdvanceOf(' '));
    }

    private static void Start(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
