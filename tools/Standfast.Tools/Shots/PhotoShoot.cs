using System.Runtime.InteropServices;
using SkiaSharp;
using Standfast.Desktop;
using Standfast.Desktop.Windowing;
using Standfast.Engine.Ui;

namespace Standfast.Tools.Shots;

/// <summary>A scripted game whose frames can be saved as pictures, drawn by the real renderer.</summary>
public sealed class PhotoShoot(GameWindow window, string outputFolder) : ScriptedGame
{
    private GameView? _view;

    /// <summary>The pictures that came out wrong: not written, or of one flat colour, as a frame that drew nothing is.</summary>
    public List<string> Spoilt { get; } = [];

    public override void Launch(string? scene = GameSetup.FirstScene)
    {
        CloseView();
        base.Launch(scene);
    }

    /// <summary>Saves the present frame as <c>name.png</c>, and tells of any text on it that does not fit.</summary>
    public void Take(string name)
    {
        _view ??= new GameView(window);
        var path = Path.Combine(outputFolder, $"{name}.png");

        // A picture left by an earlier shoot would pass for this one.
        File.Delete(path);
        Screen.Capture(path);
        _view.Draw(Host);
        window.PollEvents();
        if (!File.Exists(path))
        {
            Spoilt.Add($"{name}.png was not written");
        }
        else if (IsFlat(path))
        {
            Spoilt.Add($"{name}.png is one flat colour");
        }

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

    private static bool IsFlat(string path)
    {
        using var picture = SKBitmap.Decode(path);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        return !pixels.ContainsAnyExcept(pixels[0]);
    }

    private void CloseView()
    {
        _view?.Dispose();
        _view = null;
    }
}
