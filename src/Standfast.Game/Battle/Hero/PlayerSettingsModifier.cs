using Standfast.Modifiers;

namespace Standfast.Heroes;

/// <summary>A change to the hero's stats.</summary>
public interface IPlayerSettingsModifier
{
    /// <summary>A persistent modifier lasts for the run; any other ends with the level.</summary>
    bool IsPersistent { get; }

    int Order { get; }

    FloatModifier RotationSpeedDegrees { get; }

    FloatModifier Speed { get; }

    IntModifier Health { get; }

    FloatModifier Attack { get; }
}

/// <summary>A hero modifier as the designer writes it. A stat that it does not name stays as it is.</summary>
public sealed class PlayerSettingsModifier : IPlayerSettingsModifier
{
    [Designer] private bool _isPersistent;
    [Designer] private int _order;
    [Designer] private FloatModifier _rotationSpeedDegrees = new();
    [Designer] private FloatModifier _speed = new();
    [Designer] private IntModifier _health = new();
    [Designer] private FloatModifier _attack = new();

    public bool IsPersistent => _isPersistent;

    public int Order => _order;

    public FloatModifier RotationSpeedDegrees => _rotationSpeedDegrees;

    public FloatModifier Speed => _speed;

    public IntModifier Health => _health;

    public FloatModifier Attack => _attack;
}
