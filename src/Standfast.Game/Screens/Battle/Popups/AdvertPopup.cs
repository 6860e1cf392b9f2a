using Standfast.Ads;
using Standfast.Audio;
using Standfast.Engine.Ui;
using Standfast.Texts;
using Standfast.UI.Core;

namespace Standfast.UI.Battle;

/// <summary>A popup that offers something for watching an advert.</summary>
public abstract class AdvertPopup<T> : UIPopupBase<T>
    where T : AbstractUISetup
{
    [Designer] private CanvasGroup _controls = null!;

    private IAdvertiser _advertiser = null!;
    private Localizer _localizer = null!;

    protected AudioPlayer AudioPlayer { get; private set; } = null!;

    public void Construct(IAdvertiser advertiser, Localizer localizer, AudioPlayer audioPlayer) =>
        (_advertiser, _localizer, AudioPlayer) = (advertiser, localizer, audioPlayer);

    protected void WatchAdvert(string placement, Action reward)
    {
        // The answer comes a moment after the advert has gone; until then no button may close the popup or ask again.
        _controls.Interactable = false;
        _advertiser.ShowAds(placement, isShown =>
        {
            if (IsDestroyed)
            {
                return;
            }

            _controls.Interactable = true;
            if (isShown)
            {
                reward();
            }
            else
            {
                UIManager.ActivatePopup<MessageBoxPopup>(MessageBoxPopupSetup.Notice(_localizer.Get("adNotReady")));
            }
        });
    }

    protected void ShowFailure(string messageKey) =>
        UIManager.ActivatePopup<MessageBoxPopup>(MessageBoxPopupSetup.Failure(_localizer.Get(messageKey)));
}
