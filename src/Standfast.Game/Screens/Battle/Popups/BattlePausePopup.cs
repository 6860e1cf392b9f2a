using Standfast.Campaigns;
using Standfast.Rewards;
using Standfast.Timing;
using Standfast.UI.Core;
using Standfast.UI.Settings;

namespace Standfast.UI.Battle;

public sealed class BattlePauseSetup : AbstractUISetup;

/// <summary>Stops the battle, and offers the settings and a way home with the loot so far.</summary>
public sealed class BattlePausePopup : UIPopupBase<BattlePauseSetup>
{
    [Designer] private UIButton _resumeButton = null!;
    [Designer] private UIButton _settingsButton = null!;
    [Designer] private UIButton _lobbyButton = null!;

    private CampaignManager _campaignManager = null!;
    private TimeHold _timeHold = null!;

    public void Construct(CampaignManager campaignManager, TimeHold timeHold) => (_campaignManager, _timeHold) = (campaignManager, timeHold);

    public override void Final() => _timeHold.Release(this);

    protected override bool SetContent(BattlePauseSetup content)
    {
        _timeHold.Hold(this);
        return true;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _resumeButton.OnClick += Close;
        _settingsButton.OnClick += () => UIManager.ActivatePopup<SettingsPopup>(new SettingsSetup());
        _lobbyButton.OnClick += OnLobbyClick;
    }

    // A popup that goes down with its scene is never closed, and must not leave time standing.
    protected override void OnDestroy() => _timeHold?.Release(this);

    private void OnLobbyClick()
    {
        Close();
        _campaignManager.StopCurrent(RewardsContext.From(_lobbyButton.Node.Position), StopCampaignReason.Pause);
    }
}
