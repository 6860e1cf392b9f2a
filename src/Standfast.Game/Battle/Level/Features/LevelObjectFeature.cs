namespace Standfast.Levels;

/// <summary>A passing capability of a battle object that its view has to show.</summary>
public abstract class LevelObjectFeature
{
    /// <summary>The name under which templates list the feature's view and sounds.</summary>
    public string Key => GetType().Name;
}

/// <summary>Its owner loses no health, and the hero does not aim at it.</summary>
public sealed class InvulnerableFeature : LevelObjectFeature;

/// <summary>A raised shield.</summary>
public sealed class ShieldFeature : LevelObjectFeature;

/// <summary>Announces where a coming dash will end.</summary>
public sealed class DashIndicatorFeature(Vector3 dashPosition) : LevelObjectFeature
{
    public Vector3 DashPosition { get; } = dashPosition;
}
