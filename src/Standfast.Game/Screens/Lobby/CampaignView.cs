/*
 * Fills a campaign card with its picture, its title and, where the card has one, a cover that
 * marks it as locked.
 */
using Standfast.Campaigns;
using Standfast.Engine.Ui;
using Standfast.UI.Core;

namespace Standfast.UI.Lobby;

/// <summary>A campaign's picture and title.</summary>
public sealed class CampaignView : UIBase, IView<ICampaignMissionConfig>
{
    [Designer] private Image _campaignImage = null!;
    [Designer] private Label _campaignName = null!;
    [Designer] private Node? _lockedCover;

    private CampaignManager _campaignManager = null!;

    public void Construct(CampaignManager campaignManager) => _campaignManager = campaignManager;

    public void SetContent(ICampaignMissionConfig content)
    {
        _campaignImage.Sprite = content.CampaignImage;
        _campaignName.Text = _campaignManager.GetCampaignTitle(content);
        // A campaign without info counts as locked, just like one whose IsUnlocked is false. On a
        // card that has no cover the assignment is skipped.
        _lockedCover?.Active = _campaignManager.GetCampaignInfo(content) is not { IsUnlocked: true };
    }
}
