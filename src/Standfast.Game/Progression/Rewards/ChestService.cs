/*
 * Picks one of a chest's entries by weight, adds its rewards, then fires ChestOpened, which
 * ChestOpenVisualizer queues.
 */
using Standfast.Utils;

namespace Standfast.Rewards;

/// <summary>Opens chests.</summary>
public sealed class ChestService(RewardService rewardService, SignalBus bus)
{
    private readonly RewardService _rewardService = rewardService;
    private readonly SignalBus _bus = bus;

    public void Open(IRewardChest chest, RewardsContext context)
    {
        // Drawn once, so the rewards shown are those that were added.
        var rewards = chest.Rewards.GetWeighted().Rewards;
        _rewardService.AddRewards(rewards, context);
        _bus.Fire(new ChestOpened(chest, rewards));
        Log.Info($"Opened chest '{chest}'");
    }
}
