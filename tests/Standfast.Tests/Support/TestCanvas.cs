/*
 * Wraps the children's YAML in a canvas template, starts the engine on it and any extra files, and
 * runs one frame before the test looks nodes up by name.
 */
using Standfast.Engine.Ui;

namespace Standfast.Tests;

/// <summary>The engine alone, showing one canvas with the given children.</summary>
public sealed class TestCanvas : IDisposable
{
    private readonly Node _root;

    public TestCanvas(string children, params (string Path, string Text)[] files)
    {
        // Two spaces go before each line, so "A:\nB:" becomes two entries under the children key.
        var canvas = $"rect: {{}}\nCanvas:\nRaycaster:\nchildren:\n  {children.ReplaceLineEndings("\n  ")}";
        Game = TestGame.StartEngine([("canvas.yaml", canvas), .. files]);
        _root = Assets.Load<Template>("canvas").Instantiate();
        Game.Frame();
    }

    public static Vector2 Middle => Screen.Size / 2;

    public TestGame Game { get; }

    /// <summary>
    /// Searches depth first, a parent before its children; the first match wins, and a missing name
    /// throws.
    /// </summary>
    public RectNode this[string name] => (RectNode)Below(_root).First(node => node.Name == name);

    public T Get<T>(string name)
        where T : class => this[name].Require<T>();

    /// <summary>Collects the names of the buttons that are clicked from now on.</summary>
    public List<string> WatchClicks()
    {
        List<string> clicks = [];
        _root.FindAllInChildren<Button>().ForEach(button => button.Clicked += () => clicks.Add(button.Node.Name));
        return clicks;
    }

    public void Dispose() => Game.Dispose();

    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(Below).Prepend(node);
}
