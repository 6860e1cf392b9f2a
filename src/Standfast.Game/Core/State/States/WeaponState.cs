namespace Standfast.State.States;

/// <summary>The hero's weapon in this run: its settings and the modifiers applied to it, in order.</summary>
public sealed class WeaponState(string weaponSettingsKey, List<string> modifierKeys)
{
    public string WeaponSettingsKey { get; } = weaponSettingsKey;
    public List<string> ModifierKeys { get; } = modifierKeys;
}

/// <summary>What the record needs to know of a weapon's settings to make that weapon again.</summary>
public interface IModifiedWeapon
{
    string BaseSettingsKey { get; }
    List<string> ModifierKeys { get; }
}
