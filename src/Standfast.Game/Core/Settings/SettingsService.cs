using Standfast.State;
using Standfast.State.States;

namespace Standfast.Settings;

/// <summary>The player's own settings. A change reaches the file with the next save.</summary>
public sealed class SettingsService(UserStateService userStateService)
{
    private readonly UserStateService _userStateService = userStateService;

    public SettingsState Settings => _userStateService.State.Settings;
    public bool IsSfxOn => Settings.Sfx;
    public bool IsMusicOn => Settings.Music;

    public void SetSfx(bool isOn) => Settings.Sfx = isOn;

    public void SetMusic(bool isOn) => Settings.Music = isOn;
}
