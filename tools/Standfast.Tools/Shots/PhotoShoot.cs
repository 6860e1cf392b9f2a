using Standfast.Desktop;
using Standfast.Desktop.Windowing;
using Standfast.Engine.Ui;

namespace Standfast.Tools.Shots;

/// <summary>A scripted game whose frames can be saved as pictures, drawn by the real renderer.</summary>
public sealed class PhotoShoot(GameWindow window, string outputFolder) : ScriptedGame
{
    private GameView? _view;

    public override void Launch(string? scene = GameSetup.FirstScene)
    {
        CloseView();
        base.Launch(scene);
    }

    /// <summary>Saves the present frame as <c>name.png</c>, and tells of any text on it that does not fit.</summary>
    public void Take(string name)
    {
        _view ??= new GameView(window);
        Screen.Capture(Path.Combine(outputFolder, $"{name}.png"));
        _view.Draw(Host);
        window.PollEvents();
        foreach (var label in Host.Tree.Roots.SelectMany(root => root.FindAllInChildren<Label>()).Where(label => label.Block.Overflows))
        {
            Console.Error.WriteLine($"{name}: '{label.ShownText}' does not fit");
        }
    }

    public void TakeAfter(float seconds, string name)
    {
        Run(seconds);
        Take(name);
    }

    public override void Dispose()
    {
        CloseView();
        base.Dispose();
    }

    private void CloseView()
    {
        _view?.Dispose();
        _view = null;
    }
}
