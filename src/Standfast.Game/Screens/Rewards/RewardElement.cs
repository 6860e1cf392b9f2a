using Standfast.Rewards;

namespace Standfast.UI.Rewards;

/// <summary>One reward as the reward window shows it.</summary>
public class RewardElement : Component
{
    public virtual void SetContent(IReward reward)
    {
    }
}

/// <summary>The element of one kind of reward.</summary>
public class RewardElement<T> : RewardElement
    where T : IReward
{
    public sealed override void SetContent(IReward reward) => SetContent((T)reward);

    protected virtual void SetContent(T reward)
    {
    }
}
