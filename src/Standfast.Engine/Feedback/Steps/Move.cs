/*
 * Slides the target by an offset from the anchored position that Prepare reads, which Restore
 * writes back.
 */
using Standfast.Engine.Ui;

namespace Standfast.Engine.Feedback;

/// <summary>Slides an interface node between two offsets from its resting place.</summary>
public sealed class Move : TimedStep
{
    private Vector2 _rest;

    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    /// <summary>
    /// Throws if the target is another kind of node, already in Prepare.
    /// </summary>
    private RectNode Rect => (RectNode)Target;

    protected internal override void Restore() => Rect.AnchoredPosition = _rest;

    protected override void Prepare() => _rest = Rect.AnchoredPosition;

    protected override void Show(float progress) => Rect.AnchoredPosition = _rest + Vector2.Lerp(From, To, progress);
}
