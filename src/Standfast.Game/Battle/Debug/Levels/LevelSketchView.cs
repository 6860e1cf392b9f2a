/*
 * Replaces whatever was drawn before with the dots and the rectangular outline of the sketch it is
 * given, or with nothing when given null.
 */
using Standfast.Engine.Graphics;
using Standfast.Levels;
using Standfast.Utils;

namespace Standfast.Debugging;

/// <summary>Draws a <see cref="LevelSketch"/> on the floor.</summary>
public sealed class LevelSketchView : Component
{
    [Designer] private Template<SpriteRenderer> _dotTemplate = null!;
    [Designer] private Node _dotsParent = null!;
    [Designer] private LineRenderer _outline = null!;

    public void Show(LevelSketch? sketch)
    {
        // Clearing comes before the null check, so a null sketch still removes the old dots.
        _dotsParent.DestroyChildren();
        _outline.Enabled = sketch is not null;
        if (sketch is not { Dots: var dots, Bounds: var map })
        {
            return;
        }

        foreach (var (position, color) in dots)
        {
            var dot = _dotTemplate.Instantiate(_dotsParent);
            dot.Node.Position = position;
            // The size is a full width, hence twice the radius.
            dot.Size = new Vector2(LevelSketch.DotRadius * 2);
            dot.Color = color;
        }

        Vector3[] corners = [new(map.XMin, 0, map.YMin), new(map.XMax, 0, map.YMin), new(map.XMax, 0, map.YMax), new(map.XMin, 0, map.YMax)];
        _outline.Color = LevelSketch.BoundsColor;
        // Four corners need five points to close the outline: at i = 4 the remainder is 0, which
        // leads back to the first corner.
        _outline.PositionCount = corners.Length + 1;
        for (var i = 0; i < _outline.PositionCount; i++)
        {
            _outline.SetPosition(i, corners[i % corners.Length]);
        }
    }
}
