namespace Standfast.Heroes;

/// <summary>Sorts hero modifiers by their order. Two of the same order count as one.</summary>
public sealed class PlayerSettingsModifierComparer : IComparer<IPlayerSettingsModifier>
{
    public static PlayerSettingsModifierComparer Instance { get; } = new();

    public int Compare(IPlayerSettingsModifier? x, IPlayerSettingsModifier? y) => Nullable.Compare(x?.Order, y?.Order);
}
