namespace Standfast.Engine.Ui;

/// <summary>An invisible rectangle that takes the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => Blocks = true;
}
