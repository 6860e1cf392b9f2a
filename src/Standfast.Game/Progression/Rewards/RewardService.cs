/*
 * Finds a reward's issuer by its runtime type and logs the reward after the issuer returns. It
 * also replaces the battle state for a new run and adds the loot held in that state to the wallet.
 */
using Standfast.Money;
using Standfast.State;
using Standfast.State.States;

namespace Standfast.Rewards;

/// <summary>Hands each reward to the issuer of its kind, and opens and pays out the loot of a run.</summary>
public sealed class RewardService(UserStateService userStateService, Dictionary<Type, IRewardIssuer> rewardIssuers, Cashier cashier)
{
    private readonly UserStateService _userStateService = userStateService;
    private readonly Dictionary<Type, IRewardIssuer> _rewardIssuers = rewardIssuers;
    private readonly Cashier _cashier = cashier;

    public CampaignState Campaign => _userStateService.State.Campaign;

    public BattleState Battle
    {
        get => _userStateService.Battle;
        private set => _userStateService.State.CurrentBattle = value;
    }

    public void AddReward(IReward reward, RewardsContext context)
    {
        var kind = reward.GetType();
        if (!_rewardIssuers.TryGetValue(kind, out var issuer))
        {
            throw new ArgumentOutOfRangeException(nameof(reward), $"Reward of type {kind.Name} does not have issuer");
        }

        issuer.Issue(reward, context);
        Log.Info($"Issued reward {kind.Name}: [{reward}]");
    }

    /// <summary>
    /// Rewards are given in order, and a kind without an issuer throws midway: those before it stay
    /// given, those after it are not reached.
    /// </summary>
    public void AddRewards(IEnumerable<IReward> rewards, RewardsContext context)
    {
        foreach (var reward in rewards)
        {
            AddReward(reward, context);
        }
    }

    public void InitializeCurrent() => Battle = new BattleState();

    /// <summary>
    /// Call once for a run and before InitializeCurrent: the loot is read without being cleared,
    /// and a new BattleState takes its place.
    /// </summary>
    public void IssueLootFromCurrentBattle(RewardsContext context)
    {
        foreach (var (moneyId, money) in Battle.Loot)
        {
            _cashier.Add(moneyId, money.Amount, new CashOperationPayload("finish_campaign", context.CoinsVisualizeSource));
        }
    }
}
