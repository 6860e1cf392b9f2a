namespace Standfast.Weapons;

/// <summary>Fired once for a whole volley, whoever holds the weapon.</summary>
public readonly record struct WeaponFired(Weapon Weapon);

public sealed record WeaponReloadStarted(Weapon Weapon);

/// <summary>Also fired by every new weapon, which starts with a full clip.</summary>
public sealed record WeaponReloaded(Weapon Weapon);

public sealed record WeaponChanged(Weapon CurrentWeapon);
