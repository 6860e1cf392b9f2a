/*
 * Holds the pools of perk, soft and hard segments and, for each mode, how many
 * LevelRouletteService draws from each.
 */
using Standfast.Money;
using Standfast.Rewards;
using Standfast.Settings;

namespace Standfast.Roulette;

/// <summary>The segments from which the wheels are put together, and the price of the second spin.</summary>
public sealed class LevelRouletteRewardsStorage : FixedPathSettingsAssetSingleton<LevelRouletteRewardsStorage>
{
    /// <summary>
    /// Each mode in use needs an entry, since the service looks it up by index.
    /// </summary>
    [Designer] private SerializableDictionary<RouletteMode, RouletteModeSettings> _modes = new();
    /// <summary>
    /// Every reward in here must be a PerkReward, because the service casts it to read the perk's
    /// id.
    /// </summary>
    [Designer] private WeightedSingleReward[] _perkRewards = [];
    [Designer] private WeightedSingleReward[] _softRewards = [];
    [Designer] private WeightedSingleReward[] _hardRewards = [];
    [Designer] private Price _hardRollPrice = new();

    public IReadOnlyDictionary<RouletteMode, RouletteModeSettings> Modes => _modes.Dictionary;
    public IReadOnlyList<IWeightedSingleReward> PerkRewards => _perkRewards;
    public IReadOnlyList<IWeightedSingleReward> SoftRewards => _softRewards;
    public IReadOnlyList<IWeightedSingleReward> HardRewards => _hardRewards;
    public Price HardRollPrice => _hardRollPrice;
}
