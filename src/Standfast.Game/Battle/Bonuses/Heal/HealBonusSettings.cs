namespace Standfast.Bonuses;

/// <summary>How much a heal gives back.</summary>
public interface IHealBonusConfig : IBonusConfig
{
    int HealAmount { get; }

    int MaxBonusCountSimultaneously { get; }
}

/// <summary>The designer data of the heal.</summary>
public sealed class HealBonusSettings : BonusSettings, IHealBonusConfig
{
    [Designer] private int _healAmount;
    [Designer] private int _maxBonusCountSimultaneously = 3;

    public int HealAmount => _healAmount;

    public int MaxBonusCountSimultaneously => _maxBonusCountSimultaneously;
}
