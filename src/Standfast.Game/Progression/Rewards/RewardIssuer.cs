namespace Standfast.Rewards;

/// <summary>Gives the player rewards of one kind.</summary>
public interface IRewardIssuer
{
    void Issue(IReward reward, RewardsContext context);
}

/// <inheritdoc cref="IRewardIssuer"/>
public abstract class RewardIssuer<T> : IRewardIssuer
    where T : IReward
{
    public void Issue(IReward reward, RewardsContext context) => Issue((T)reward, context);

    protected abstract void Issue(T reward, RewardsContext context);
}
