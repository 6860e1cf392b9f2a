using Standfast.UI.Core;

namespace Standfast.Ads;

/// <summary>An advertiser for working without the service: every advert is watched at once, or none is available.</summary>
public sealed class DummyAdvertiser(bool showAds, UIManager uiManager) : IAdvertiser
{
    public void ShowAds(string placement, Action<bool> onComplete)
    {
        if (!showAds)
        {
            uiManager.ActivatePopup<MessageBoxPopup>(MessageBoxPopupSetup.Failure("Ads are not available now"));
        }

        onComplete(showAds);
    }
}
