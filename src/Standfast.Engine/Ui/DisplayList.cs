/*
 * Flattens the node trees of the given canvases into one list, depth first, with a node's graphic
 * ahead of its descendants', so later entries lie in front. What ancestors impose travels down by
 * value in a DisplayItem, so one sibling's group or clip can't leak into the next. The list is
 * reused, so a returned span holds good only until the next Collect.
 */
using System.Runtime.InteropServices;

namespace Standfast.Engine.Ui;

/// <summary>A graphic together with what the nodes above it impose on it.</summary>
public readonly record struct DisplayItem(Graphic Graphic, float Alpha, Rect Clip, bool Blocks, bool Interactable);

/// <summary>The graphics of all canvases, back to front. Drawing and the pointer read the same list, so they agree.</summary>
internal sealed class DisplayList
{
    private readonly List<DisplayItem> _items = [];

    public ReadOnlySpan<DisplayItem> Collect(List<Canvas> canvases)
    {
        _items.Clear();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var canvas in canvases)
        {
            var reachable = canvas.Node.Get<Raycaster>() is { Enabled: true };
            Collect(canvas.Node, new DisplayItem(null!, 1, screen, reachable, true));
        }

        return CollectionsMarshal.AsSpan(_items);
    }

    private void Collect(Node node, DisplayItem inherited)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
        {
            // Limits only tighten on the way down: a group of alpha 0.5 inside another of 0.5
            // gives 0.25, and a false above can't be turned back on below.
            inherited = inherited with
            {
                Alpha = inherited.Alpha * group.Alpha,
                Blocks = inherited.Blocks && group.Blocks,
                Interactable = inherited.Interactable && group.Interactable,
            };
        }

        if (node.Get<Graphic>() is { Enabled: true } graphic)
        {
            // The graphic's own Blocks goes into its entry alone; children still inherit the value
            // from above.
            _items.Add(inherited with { Graphic = graphic, Blocks = inherited.Blocks && graphic.Blocks });
        }

        // Comes after the graphic is added, so a clip cuts the node's descendants but not the
        // graphic beside it.
        if (node.Get<Clip>() is { Enabled: true } clip)
        {
            inherited = inherited with { Clip = inherited.Clip.Within(clip.RectNode.ScreenRect) };
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // A nested canvas is left out with its whole subtree; when listed itself, it starts
            // afresh with alpha 1 and the full screen.
            if (child.Active && child.Get<Canvas>() is null)
            {
                Collect(child, inherited);
            }
        }
    }
}
