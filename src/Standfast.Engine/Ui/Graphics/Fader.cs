namespace Standfast.Engine.Ui;

/// <summary>A veil that stops every press, except through a rounded hole that another graphic marks.</summary>
public sealed class Fader : Graphic
{
    public Fader() => Blocks = true;

    /// <summary>While this graphic is shown, its rectangle is left clear.</summary>
    public Graphic? Hole { get; set; }

    public float HoleRadius { get; set; }

    /// <summary>The hole on the screen, or null while there is none.</summary>
    public Rect? Opening => Hole is { IsRunning: true } ? Hole.RectNode.ScreenRect : null;

    public override bool Covers(Vector2 screenPoint) => base.Covers(screenPoint) && Opening?.Contains(screenPoint) != true;
}
