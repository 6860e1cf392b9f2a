namespace Standfast.Utils;

/// <summary>Compares components by identity, taking a destroyed one for none.</summary>
public sealed class ComponentComparer : IEqualityComparer<Component>
{
    public bool Equals(Component? x, Component? y) => ReferenceEquals(Alive(x), Alive(y));

    public int GetHashCode(Component? obj) => Alive(obj)?.GetHashCode() ?? 0;

    private static Component? Alive(Component? component) => component is { IsDestroyed: false } ? component : null;
}
