/*
 * Shows the player id and the app version, and passes the sound switches on to the settings
 * service. SetContent copies the stored settings into the toggles, and from then on each change of
 * a toggle is written back through its handler. The language button opens the LanguagePopup.
 */
using Standfast.Engine.Ui;
using Standfast.Profile;
using Standfast.Settings;
using Standfast.UI.Core;

namespace Standfast.UI.Settings;

/// <summary>Opens the <see cref="SettingsPopup"/>.</summary>
public sealed class SettingsSetup : AbstractUISetup;

/// <summary>The two sound switches, the way to the languages, and what a support request would need.</summary>
public sealed class SettingsPopup : UIPopupBase<SettingsSetup>
{
    [Designer] private Label _playerId = null!;
    [Designer] private Label _appVersion = null!;
    [Designer] private UIButton _changeLanguageButton = null!;
    [Designer] private UIToggle _sfxToggle = null!;
    [Designer] private UIToggle _musicToggle = null!;

    private UserProfileService _userProfileService = null!;
    private SettingsService _settingsService = null!;

    public void Construct(UserProfileService userProfileService, SettingsService settingsService)
    {
        _userProfileService = userProfileService;
        _settingsService = settingsService;
    }

    protected override bool SetContent(SettingsSetup content)
    {
        _playerId.Text = _userProfileService.GetPlayerInfo().Id;
        _appVersion.Text = Host.Current.Version;
        // Both toggles take their state from the service, so the popup opens with what is in force
        // and not with the look set in the designer.
        _sfxToggle.SetState(_settingsService.IsSfxOn);
        _musicToggle.SetState(_settingsService.IsMusicOn);
        return true;
    }

    protected override void Subscribe()
    {
        Subscriptions.Click(_changeLanguageButton, OnChangeLanguageClick);
        // The second lambda undoes the first, so both must name the same handler.
        Subscriptions.Add(() => _sfxToggle.Changed += OnSfxChanged, () => _sfxToggle.Changed -= OnSfxChanged);
        Subscriptions.Add(() => _musicToggle.Changed += OnMusicChanged, () => _musicToggle.Changed -= OnMusicChanged);
    }

    private void OnChangeLanguageClick() => UIManager.ActivatePopup<LanguagePopup>(new LanguageSetup());

    /// <summary>
    /// The event carries no value, so the new state is read from the toggle itself.
    /// </summary>
    private void OnSfxChanged() => _settingsService.SetSfx(_sfxToggle.IsOn);

    private void OnMusicChanged() => _settingsService.SetMusic(_musicToggle.IsOn);
}
