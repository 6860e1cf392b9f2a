using Standfast.Texts;
using Standfast.Timing;
using Standfast.UI.Core;

namespace Standfast.State;

/// <summary>
/// Tells the player in a message box that his progress no longer reaches the disk, and why, before he plays on for
/// nothing. The box waits for a screen that stays: one opened in a scene on its way out would go down unread. While it is
/// open, game time stands still, so that no enemy strikes a hero whose player is reading.
/// </summary>
public sealed class SaveFailureNotice(UserStateService userStateService, UIManager uiManager, Localizer localizer, TimeHold timeHold)
    : IInitializable, ITickable
{
    private string? _reason;
    private MessageBoxPopup? _box;

    public void Initialize() => userStateService.SaveFailed += error => _reason = error.Message;

    public void Tick()
    {
        // A box closed, or gone down with its scene, lets time run again.
        if (_box is { IsDestroyed: true })
        {
            _box = null;
            timeHold.Release(this);
        }

        if (_reason is null || Scenes.IsSwitching || uiManager.CoreCanvas is null)
        {
            return;
        }

        var message = localizer.Format("stateSaveErrorFormat", _reason);
        _reason = null;
        _box = uiManager.ActivatePopup<MessageBoxPopup>(MessageBoxPopupSetup.Failure(message));
        timeHold.Hold(this);
    }
}
