/*
 * Turns one reward tier into a row with a range of places, a medal and a view for each sum of
 * money. A tier holds only its last place, so the popup passes the tier before it as well, and the
 * start of the range is worked out from that.
 */
using Standfast.Engine.Ui;
using Standfast.Pvp;
using Standfast.Rewards;
using Standfast.UI.Core;
using static System.FormattableString;

namespace Standfast.UI.Pvp;

/// <summary>A tier of prizes, and the one above it, after whose last place it begins.</summary>
public sealed record PvpSeasonRewardsElementContent(IPvpSeasonReward Current, IPvpSeasonReward? Prev);

/// <summary>A range of places and the money that they win.</summary>
public sealed class PvpSeasonRewardsElement : UIBase, IView<PvpSeasonRewardsElementContent>
{
    [Designer] private Label _minPlace = null!;
    [Designer] private Node _rewardMoneyParent = null!;
    [Designer] private Template<PvpSeasonRewardMoney> _rewardMoneyTemplate = null!;
    [Designer] private PlaceMedal _medal = null!;

    private IFactory<Template<PvpSeasonRewardMoney>, PvpSeasonRewardMoney> _rewardMoneyFactory = null!;

    public void Construct(IFactory<Template<PvpSeasonRewardMoney>, PvpSeasonRewardMoney> rewardMoneyFactory) =>
        _rewardMoneyFactory = rewardMoneyFactory;

    public void SetContent(PvpSeasonRewardsElementContent content)
    {
        var last = content.Current.MinPlace;
        // After a tier that ends at place 3, a tier with MinPlace 10 reads "4-10". Without a
        // previous tier the sum is null, and the row shows the single place.
        var first = (content.Prev?.MinPlace + 1) ?? last;
        _minPlace.Text = first == last ? Invariant($"{last}") : Invariant($"{first}-{last}");
        _medal.SetPlace(first);

        foreach (var money in content.Current.Rewards.OfType<MoneyReward>())
        {
            ViewFactoryHelper.CreateView(_rewardMoneyFactory, _rewardMoneyTemplate, _rewardMoneyParent, money);
        }
    }
}
