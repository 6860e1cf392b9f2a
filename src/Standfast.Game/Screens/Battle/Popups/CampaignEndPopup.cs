/*
 * Presents the outcome of a campaign run and ends the run when the player confirms. SetContent
 * fills in the fixed facts and starts the feedback, and the public StartUpdating methods reveal
 * experience, soft money and scrap one group at a time. The advert reward changes the amount in
 * the shared battle state itself, so OnOkClick passes no sums to CampaignManager, just the place
 * the rewards start from and the reason for stopping.
 */
using Standfast.Audio;
using Standfast.Campaigns;
using Standfast.Engine.Feedback;
using Standfast.Engine.Ui;
using Standfast.Money;
using Standfast.Rewards;
using Standfast.State;
using Standfast.State.States;
using Standfast.UI.Core;
using static System.FormattableString;

namespace Standfast.UI.Battle;

public sealed class CampaignEndSetup(bool isWin) : AbstractUISetup
{
    public bool IsWin { get; } = isWin;
}

/// <summary>The results of a run, counted up one by one. Its button ends the run and pays the loot.</summary>
public sealed class CampaignEndPopup : AdvertPopup<CampaignEndSetup>
{
    private const string AdsPlacement = "soft3x";
    private const int AdMultiplier = 3;

    [Designer] private Label _title = null!;
    [Designer] private Slider _progress = null!;
    [Designer] private Label _progressText = null!;
    [Designer] private Node _newBestPanel = null!;
    [Designer] private Label _duration = null!;
    [Designer] private UpdatingText _experience = null!;
    [Designer] private UpdatingText _soft = null!;
    [Designer] private UpdatingText _scrap = null!;
    [Designer] private UIButton _3XAdButton = null!;
    [Designer] private UIButton _okButton = null!;
    [Designer] private FeedbackPlayer _feedback = null!;
    [Designer] private Sound _groupRevealSound = null!;
    [Designer] private Node _campaignWinVfx = null!;
    [Designer] private Node _campaignLossVfx = null!;

    private CampaignManager _campaignManager = null!;
    private UserStateService _userStateService = null!;
    /// <summary>
    /// Kept from SetContent because OnOkClick needs it later to choose the reason for stopping.
    /// </summary>
    private bool _isWin;

    private BattleState Battle => _userStateService.Battle;

    public void Construct(CampaignManager campaignManager, UserStateService userStateService) =>
        (_campaignManager, _userStateService) = (campaignManager, userStateService);

    public void StartUpdatingExperience() => Reveal(_experience, Battle.PlayerExperience);

    public void StartUpdatingSoft() => Reveal(_soft, Battle.Loot.GetValueOrDefault(MoneyAlias.Soft)?.Amount);

    public void StartUpdatingScrap() => Reveal(_scrap, Battle.Loot.GetValueOrDefault(MoneyAlias.Scrap)?.Amount);

    protected override bool SetContent(CampaignEndSetup content)
    {
        _isWin = content.IsWin;
        // A campaign must still be current when the popup opens: its title, progress and level
        // count are all looked up by this id.
        var campaignId = _userStateService.State.Campaign.CurrentCampaignId!;
        var campaign = _campaignManager.GetCampaignConfig(campaignId);

        _title.Text = _campaignManager.GetCampaignTitle(campaign);
        _progress.Value = _campaignManager.GetCampaignProgress(campaignId);
        _progressText.Text = Invariant($"{_campaignManager.GetMaxLevel(campaignId)}/{campaign.LevelCount}");
        _newBestPanel.Active = Battle.IsNewRecord;
        // 3725 seconds reads 01:02:05.
        _duration.Text = Invariant($@"{TimeSpan.FromSeconds(Battle.TotalDurationSeconds):hh\:mm\:ss}");

        _feedback.Initialize();
        _feedback.Play();
        (_campaignWinVfx.Active, _campaignLossVfx.Active) = (_isWin, !_isWin);
        return true;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _3XAdButton.OnClick += () => WatchAdvert(AdsPlacement, MultiplySoft);
        _okButton.OnClick += OnOkClick;
    }

    /// <summary>
    /// Null means that the loot has no entry of that kind. The sound still plays, but the counter
    /// is left untouched; an amount of 0 does start it.
    /// </summary>
    private void Reveal(UpdatingText counter, int? amount)
    {
        AudioPlayer.Play(_groupRevealSound);
        if (amount is { } total)
        {
            counter.StartUpdating(0, total);
        }
    }

    private void MultiplySoft()
    {
        if (Battle.Loot.TryGetValue(MoneyAlias.Soft, out var soft))
        {
            // The count starts before the stored amount changes: 40 runs up to 120, and then 120
            // is stored. Multiplying first would make it run from 120 to 360.
            _soft.StartUpdating(soft.Amount, soft.Amount * AdMultiplier);
            soft.Amount *= AdMultiplier;
        }

        // Hidden even when there was no soft money to multiply. A second use would multiply the
        // already tripled amount again.
        _3XAdButton.SetVisibility(false);
    }

    private void OnOkClick()
    {
        _campaignManager.StopCurrent(RewardsContext.From(_soft.Node.Position), _isWin ? StopCampaignReason.Win : StopCampaignReason.Lose);
        Close();
    }
}
