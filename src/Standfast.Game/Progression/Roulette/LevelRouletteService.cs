/*
 * Builds a wheel from three pools of segments and draws one of them by weight.
 * FillAvailableRewards comes first, as it stores the segments and the mode that
 * PickRewardFromCurrent uses. Picking only announces the segment; the player gets the reward when
 * it is passed to ApplyReward.
 */
using Standfast.Money;
using Standfast.Perks;
using Standfast.Rewards;
using Standfast.Utils;

namespace Standfast.Roulette;

/// <summary>Puts together the wheel that is spun after a boss, and decides where it stops.</summary>
public sealed class LevelRouletteService(
    LevelRouletteRewardsStorage rewardsStorage,
    RewardService rewardService,
    PerksService perksService,
    SignalBus bus)
{
    private readonly LevelRouletteRewardsStorage _rewardsStorage = rewardsStorage;
    private readonly RewardService _rewardService = rewardService;
    private readonly PerksService _perksService = perksService;
    private readonly SignalBus _bus = bus;

    private RouletteMode _mode;

    /// <summary>The segments of the wheel now shown, in order.</summary>
    public IReadOnlyList<IWeightedSingleReward> CurrentAvailableRewards { get; set; } = [];

    public void FillAvailableRewards(RouletteMode mode)
    {
        // Copied into a list at once, because the query is lazy and the wheel shown must be the
        // one drawn from.
        CurrentAvailableRewards = [.. GetAvailableRewards(mode)];
        _mode = mode;
    }

    /// <summary>Draws a wheel's segments and deals them out in turn, so that like rewards are not neighbours.</summary>
    public IEnumerable<IWeightedSingleReward> GetAvailableRewards(RouletteMode mode)
    {
        var counts = _rewardsStorage.Modes[mode];
        var perks = GetAvailablePerkRewards().GetRandomElements(counts.PerkCount).Index();
        var hard = _rewardsStorage.HardRewards.GetRandomElements(counts.HardCount).Index();
        var soft = _rewardsStorage.SoftRewards.GetRandomElements(counts.SoftCount).Index();
        // Each group is numbered from 0 and the sort is stable, so perks A, B, hard C and soft D,
        // E, F come out as A, C, D, B, E, F.
        return perks.Concat(hard).Concat(soft).OrderBy(segment => segment.Index).Select(segment => segment.Item);
    }

    /// <summary>
    /// Leaves out perks that cannot be picked at the moment, so the wheel may get fewer perks than
    /// its mode asks for.
    /// </summary>
    public IReadOnlyList<IWeightedSingleReward> GetAvailablePerkRewards() =>
    [
        .. _rewardsStorage.PerkRewards
            .Where(entry => _perksService.CanPickPerk(_perksService.GetPerk(((PerkReward)entry.Reward).PerkId))),
    ];

    public IWeightedSingleReward PickRewardFromCurrent()
    {
        var segment = CurrentAvailableRewards.GetWeighted();
        _bus.Fire(new LevelRouletteRolled(segment, _mode));
        return segment;
    }

    public Price GetHardRollPrice() => _rewardsStorage.HardRollPrice;

    public void ApplyReward(IReward reward, RewardsContext context) => _rewardService.AddReward(reward, context);
}
