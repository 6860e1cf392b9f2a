using Standfast.Modifiers;
using Standfast.State;
using Standfast.State.States;

namespace Standfast.Heroes;

/// <summary>
/// The hero's stats as they are right now. Each read starts from the run's record, so whatever a talent, a perk or a piece of
/// armour writes there shows at once.
/// </summary>
public sealed class PlayerSettings
{
    private readonly IFactory<string, IPlayerSettingsModifier> _modifierFactory;
    private readonly UserStateService _userStateService;
    private readonly List<string> _modifierKeys = [];

    // Kept sorted by hand: walking a sorted set allocates, and the stats are read every frame.
    private readonly List<IPlayerSettingsModifier> _modifiers = [];

    public PlayerSettings(
        IEnumerable<string> modifierKeys, IFactory<string, IPlayerSettingsModifier> modifierFactory, UserStateService userStateService)
    {
        _modifierFactory = modifierFactory;
        _userStateService = userStateService;
        foreach (var key in modifierKeys)
        {
            AddModifier(key, onlyPersistent: true);
        }
    }

    /// <summary>The keys added during this hero's own level.</summary>
    public IReadOnlyList<string> ModifierKeys => _modifierKeys;

    /// <summary>In ascending order, at most one of each order.</summary>
    public IReadOnlyList<IPlayerSettingsModifier> Modifiers => _modifiers;

    public float RotationSpeedDegrees => GetModifiedValue(Record.BaseRotationSpeedDegrees, static m => m.RotationSpeedDegrees);

    public float Speed => GetModifiedValue(Record.BaseSpeed, static m => m.Speed);

    /// <summary>The most health that the hero can have.</summary>
    public int Health => GetModifiedValue(Record.BaseHealth, static m => m.Health);

    public float AttackMultiplier => GetModifiedValue(Record.BaseAttackMultiplier, static m => m.Attack);

    private PlayerState Record => _userStateService.Battle.Player ?? throw new InvalidOperationException("The run has no hero");

    public void AddModifier(string key)
    {
        AddModifier(key, onlyPersistent: false);
        _modifierKeys.Add(key);
        Record.ModifierKeys.Add(key);
    }

    public void AddModifier(string key, bool onlyPersistent)
    {
        var modifier = _modifierFactory.Create(key);
        var place = _modifiers.BinarySearch(modifier, PlayerSettingsModifierComparer.Instance);
        if (place < 0 && (modifier.IsPersistent || !onlyPersistent))
        {
            _modifiers.Insert(~place, modifier);
        }
    }

    private T GetModifiedValue<T>(T value, Func<IPlayerSettingsModifier, ValueModifier<T, T>> stat)
    {
        foreach (var modifier in _modifiers)
        {
            value = stat(modifier).GetModifiedValue(value);
        }

        return value;
    }
}
