using Standfast.Texts;
using Standfast.UI.Core;

namespace Standfast.State;

/// <summary>
/// Tells the player in a message box that his progress no longer reaches the disk, and why, before he plays on for
/// nothing. The box waits for a screen that stays: one opened in a scene on its way out would go down unread.
/// </summary>
public sealed class SaveFailureNotice(UserStateService userStateService, UIManager uiManager, Localizer localizer)
    : IInitializable, ITickable
{
    private string? _reason;

    public void Initialize() => userStateService.SaveFailed += error => _reason = error.Message;

    public void Tick()
    {
        if (_reason is null || Scenes.IsSwitching || uiManager.CoreCanvas is null)
        {
            return;
        }

        var message = localizer.Format("stateSaveErrorFormat", _reason);
        _reason = null;
        uiManager.ActivatePopup<MessageBoxPopup>(MessageBoxPopupSetup.Failure(message));
    }
}
