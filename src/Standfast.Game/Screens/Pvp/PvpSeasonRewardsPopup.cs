using Standfast.Engine.Ui;
using Standfast.Pvp;
using Standfast.Rewards;
using Standfast.Texts;
using Standfast.UI.Core;

namespace Standfast.UI.Pvp;

/// <summary>Opens the <see cref="PvpSeasonRewardsPopup"/>.</summary>
public sealed class PvpSeasonRewardsSetup : AbstractUISetup;

/// <summary>The season's prizes by place, and the button that collects those of finished seasons.</summary>
public sealed class PvpSeasonRewardsPopup : UIPopupBase<PvpSeasonRewardsSetup>
{
    [Designer] private Label _title = null!;
    [Designer] private Node _rewardsParent = null!;
    [Designer] private Template<PvpSeasonRewardsElement> _rewardsElementTemplate = null!;
    [Designer] private Node _insertSkillsAfter = null!;
    [Designer] private UIButton _collectRewardsButton = null!;
    [Designer] private Node _collectRewardsButtonDisabled = null!;

    private PvpService _pvpService = null!;
    private Localizer _localizer = null!;
    private IFactory<Template<PvpSeasonRewardsElement>, PvpSeasonRewardsElement> _rewardsElementFactory = null!;
    private int _siblingIndex;

    public void Construct(
        PvpService pvpService,
        Localizer localizer,
        IFactory<Template<PvpSeasonRewardsElement>, PvpSeasonRewardsElement> rewardsElementFactory)
    {
        _pvpService = pvpService;
        _localizer = localizer;
        _rewardsElementFactory = rewardsElementFactory;
    }

    protected override bool SetContent(PvpSeasonRewardsSetup content)
    {
        var season = _pvpService.Pvp.Season.Season.Number;
        _title.Text = _localizer.Format("seasonRewardsFormat", season);

        // If the marker is at sibling index 2, the rows take 3, 4, 5 and so on, which keeps them
        // in tier order and ahead of whatever followed the marker.
        _siblingIndex = _insertSkillsAfter.SiblingIndex + 1;
        IPvpSeasonReward? previous = null;
        // The tiers must come with the best places first, since each row starts one place after
        // the MinPlace of the tier before it.
        foreach (var tier in _pvpService.GetSeasonRewards(season))
        {
            var row = new PvpSeasonRewardsElementContent(tier, previous);
            var element = ViewFactoryHelper.CreateView(_rewardsElementFactory, _rewardsElementTemplate, _rewardsParent, row);
            element.Node.SiblingIndex = _siblingIndex++;
            previous = tier;
        }

        RefreshCollectButton();
        return true;
    }

    protected override void Subscribe() => Subscriptions.Click(_collectRewardsButton, OnCollectRewardsClick);

    private void RefreshCollectButton()
    {
        var canCollect = _pvpService.HasUncollectedRewards();
        _collectRewardsButton.SetVisibility(canCollect);
        _collectRewardsButtonDisabled.Active = !canCollect;
    }

    private void OnCollectRewardsClick()
    {
        _pvpService.CollectRewards(RewardsContext.From(_collectRewardsButton.Node.Position));
        // The service is asked again after collecting, so the button gives way to its disabled
        // look once nothing is left.
        RefreshCollectButton();
    }
}
