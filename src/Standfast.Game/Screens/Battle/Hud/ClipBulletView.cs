namespace Standfast.UI.Battle;

/// <summary>One round in the clip over the hero's head.</summary>
public sealed class ClipBulletView : Component
{
    [Designer] private Node _empty = null!;
    [Designer] private Node _full = null!;

    public void SetFull(bool full) => (_full.Active, _empty.Active) = (full, !full);

    public void HideAll() => _full.Active = _empty.Active = false;
}
