using Standfast.Heroes;

namespace Standfast.Perks;

/// <summary>A perk that improves the hero's weapon.</summary>
public interface IApplyWeaponModifierSettings : IPerkSettings
{
    string WeaponModifierKey { get; }
}

/// <inheritdoc cref="IApplyWeaponModifierSettings"/>
public sealed class ApplyWeaponModifierSerializable : PerkSettingsSerializable, IApplyWeaponModifierSettings
{
    [Designer] private string _weaponModifierKey = "";

    public string WeaponModifierKey => _weaponModifierKey;
}

/// <summary>Adds the modifier to the weapon in hand; the modifier itself says whether it outlasts the level.</summary>
public sealed class ApplyWeaponModifierBonus(IApplyWeaponModifierSettings settings) : IPlayerBonus
{
    public void Issue(Player player) => player.Weapon.AddModifier(settings.WeaponModifierKey);
}

/// <summary>Makes the perk's effect from its settings.</summary>
public sealed class ApplyWeaponModifierFactory(Container container)
    : PlayerBonusFactory<IApplyWeaponModifierSettings, ApplyWeaponModifierBonus>(container);
