using Standfast.Rewards;

namespace Standfast.Pvp;

/// <summary>The prize for the places after the previous tier's, down to and including <see cref="MinPlace"/>.</summary>
public interface IPvpSeasonReward
{
    int MinPlace { get; }
    IReadOnlyList<IReward> Rewards { get; }
}

/// <inheritdoc cref="IPvpSeasonReward"/>
public sealed class PvpSeasonReward : Asset, IPvpSeasonReward
{
    [Designer] private int _minPlace;
    [Designer] private IReward[] _rewards = [];

    public int MinPlace => _minPlace;
    public IReadOnlyList<IReward> Rewards => _rewards;
}
