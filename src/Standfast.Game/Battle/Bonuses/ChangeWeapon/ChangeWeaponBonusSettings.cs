using Standfast.Utils;

namespace Standfast.Bonuses;

/// <summary>The weapons that may drop.</summary>
public interface IChangeWeaponBonusConfig : IBonusConfig
{
    IReadOnlyList<IWeightedWeapon> AllWeaponWeights { get; }
}

/// <summary>One weapon that may drop.</summary>
public interface IWeightedWeapon : IWeightedObject
{
    string WeaponItemId { get; }
}

/// <summary>The designer data of the weapon drop.</summary>
public sealed class ChangeWeaponBonusSettings : BonusSettings, IChangeWeaponBonusConfig
{
    [Designer] private WeightedWeapon[] _allWeaponWeights = [];

    public IReadOnlyList<IWeightedWeapon> AllWeaponWeights => _allWeaponWeights;
}

/// <summary>A weapon's row as the designer wrote it.</summary>
public sealed class WeightedWeapon : WeightedObject, IWeightedWeapon
{
    [Designer] private string _weapon = "";

    public string WeaponItemId => _weapon;
}
