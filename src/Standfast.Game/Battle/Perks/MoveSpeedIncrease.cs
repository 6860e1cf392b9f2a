using Standfast.Heroes;
using Standfast.State;

namespace Standfast.Perks;

/// <summary>A perk that makes the hero walk faster.</summary>
public interface IMoveSpeedIncreaseSettings : IPerkSettings
{
    float MultiplyCoefficient { get; }
}

/// <inheritdoc cref="IMoveSpeedIncreaseSettings"/>
public sealed class MoveSpeedIncreaseSerializable : PerkSettingsSerializable, IMoveSpeedIncreaseSettings
{
    [Designer] private float _multiplyCoefficient = 1;

    public float MultiplyCoefficient => _multiplyCoefficient;
}

/// <summary>Changes the run's record rather than the hero, who is made anew for each level.</summary>
public sealed class MoveSpeedIncreaseBonus(IMoveSpeedIncreaseSettings settings, UserStateService userStateService) : IPlayerBonus
{
    public void Issue(Player player) => userStateService.Battle.Player!.BaseSpeed *= settings.MultiplyCoefficient;
}

/// <summary>Makes the perk's effect from its settings.</summary>
public sealed class MoveSpeedIncreaseFactory(Container container)
    : PlayerBonusFactory<IMoveSpeedIncreaseSettings, MoveSpeedIncreaseBonus>(container);
