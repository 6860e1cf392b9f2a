/*
 * Computes a weapon's current stats from its base settings and a list of active modifiers. Nothing
 * is cached: each stat property runs the whole list again, so an added or removed modifier shows
 * at the next read. Two lists are kept, the recorded keys and the modifiers in force, and they can
 * differ, since the constructor skips transient modifiers but leaves their keys in the record.
 */
using Standfast.Modifiers;
using Standfast.Projectiles;
using Standfast.State.States;

namespace Standfast.Weapons;

/// <summary>A weapon's stats as they are right now: its base settings, folded through its modifiers in the order they came.</summary>
public sealed class WeaponSettings : IModifiedWeapon
{
    private readonly IFactory<string, IWeaponModifier> _modifierFactory;
    private readonly List<IWeaponModifier> _modifiers = [];

    public WeaponSettings(
        IWeaponSettings baseSettings,
        string baseSettingsKey,
        List<string>? modifierKeys,
        IFactory<string, IWeaponModifier> modifierFactory)
    {
        _modifierFactory = modifierFactory;
        BaseSettings = baseSettings;
        BaseSettingsKey = baseSettingsKey;
        ModifierKeys = modifierKeys ?? [];
        foreach (var key in ModifierKeys)
        {
            // This overload leaves ModifierKeys alone; adding to the list inside its own loop
            // would make the enumeration throw.
            AddModifier(key, onlyPersistent: true);
        }
    }

    public string BaseSettingsKey { get; }

    public IWeaponSettings BaseSettings { get; }

    /// <summary>The very list that the run's record holds, which is how perks pass to the next weapon and the next level.</summary>
    public List<string> ModifierKeys { get; }

    public IReadOnlyList<IWeaponModifier> Modifiers => _modifiers;

    public IProjectileSettings ProjectileSettings =>
        GetModifiedValue(BaseSettings.ProjectileSettings, static m => m.ProjectileSettings);

    public TimeSpan Cooldown => GetModifiedValue(BaseSettings.Cooldown, static m => m.Cooldown);

    public float ProjectileSpeed => GetModifiedValue(BaseSettings.ProjectileSpeed, static m => m.ProjectileSpeed);

    public float Damage => GetModifiedValue(BaseSettings.Damage, static m => m.Damage);

    /// <summary>
    /// Weapon copies this into its bullet count on reload, so a change in mid-clip counts only from
    /// the next one.
    /// </summary>
    public int ClipSize => GetModifiedValue(BaseSettings.ClipSize, static m => m.ClipSize);

    public TimeSpan ReloadDuration => GetModifiedValue(BaseSettings.ReloadDuration, static m => m.ReloadDuration);

    public bool IsPiercing => GetModifiedValue(BaseSettings.IsPiercing, static m => m.IsPiercing);

    public float AccuracyAngle => GetModifiedValue(BaseSettings.AccuracyAngle, static m => m.AccuracyAngle);

    public int ShotsCount => GetModifiedValue(BaseSettings.ShotsCount, static m => m.ShotsCount);

    public float Repulsion => GetModifiedValue(BaseSettings.Repulsion, static m => m.Repulsion);

    public void AddModifier(string key)
    {
        // Goes first, so that a key unknown to the factory throws before it gets into the record.
        AddModifier(key, onlyPersistent: false);
        ModifierKeys.Add(key);
    }

    public void AddModifier(string key, bool onlyPersistent)
    {
        var modifier = _modifierFactory.Create(key);
        if (modifier.IsPersistent || !onlyPersistent)
        {
            _modifiers.Add(modifier);
        }
    }

    public void RemoveModifier(string key)
    {
        ModifierKeys.Remove(key);
        // Found by reference, so the factory must return the same object for a key. One call takes
        // out one occurrence, and a modifier that was never in force is simply not found.
        _modifiers.Remove(_modifierFactory.Create(key));
    }

    public void RemoveAllTransientModifiers()
    {
        // FindAll returns a new list, which lets the loop shrink ModifierKeys. With keys a, b, a
        // and only a transient, it yields a, a and leaves b.
        foreach (var key in ModifierKeys.FindAll(key => !_modifierFactory.Create(key).IsPersistent))
        {
            RemoveModifier(key);
        }
    }

    /// <summary>
    /// Each modifier gets the result of the one before: with A added before B, the stat is
    /// B(A(base)), so the order of adding can matter.
    /// </summary>
    private T GetModifiedValue<T, TOperand>(T value, Func<IWeaponModifier, ValueModifier<T, TOperand>> stat)
    {
        foreach (var modifier in _modifiers)
        {
            value = stat(modifier).GetModifiedValue(value);
        }

        return value;
    }
}
