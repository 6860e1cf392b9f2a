using Standfast.Texts;
using Standfast.Timing;
using Standfast.UI.Core;

namespace Standfast.State;

/// <summary>
/// Tells the player in a message box that his progress no longer reaches the disk, and why, before he plays on for
/// nothing. The box waits for a screen that stays: one opened in a scene on its way out would go down unread. While it is
/// open, game time stands still, so that no enemy strikes a hero whose player is reading. Closing it tries the save again.
/// </summary>
public sealed class SaveFailureNotice(UserStateService userStateService, UIManager uiManager, Localizer localizer, TimeHold timeHold)
    : IInitializable, ITickable
{
    // On Linux and macOS the error's code is the system's error number, on Windows the system's error as a result code.
    private const int NoSpace = 28;
    private const int OverQuota = 122;
    private const int OverQuotaOnMac = 69;
    private const int ReadOnlyDisk = 30;
    private const int FileInTheWay = 17;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsFileInTheWay = unchecked((int)0x80070050);
    private const int WindowsFolderInTheWay = unchecked((int)0x800700B7);

    // The runs of failures that the player has closed a box on. One that went down with its scene unread is told again.
    private int _toldRuns;
    private int _boxRun;
    private bool _isRead;
    private MessageBoxPopup? _box;

    /// <summary>Whether the box is open. It is the player's to close, and the lessons leave it open as they steer him.</summary>
    public bool IsTelling => _box is { IsDestroyed: false };

    public void Initialize() => uiManager.OnPopupDeactivated += popup => _isRead |= popup == _box;

    public void Tick()
    {
        if (_box is not null)
        {
            if (!_box.IsDestroyed)
            {
                return;
            }

            Closed();
        }

        if (userStateService.Failure is not { } failure || userStateService.FailingRuns == _toldRuns
            || Scenes.IsSwitching || uiManager.CoreCanvas is null)
        {
            return;
        }

        var message = localizer.Format("stateSaveErrorFormat", localizer.Get(ReasonOf(failure)));
        (_box, _boxRun, _isRead) = (uiManager.ActivatePopup<MessageBoxPopup>(MessageBoxPopupSetup.Failure(message)), userStateService.FailingRuns, false);
        timeHold.Hold(this);
    }

    /// <summary>
    /// The message that says why a save failed, in words a player knows. The system's own words, with paths and codes, go
    /// only to the log.
    /// </summary>
    private static string ReasonOf(Exception failure) => failure switch
    {
        UnauthorizedAccessException => "saveFailedNotAllowed",
        DirectoryNotFoundException => "saveFailedFolderGone",
        IOException { HResult: NoSpace or OverQuota or OverQuotaOnMac or WindowsDiskFull or WindowsHandleDiskFull } => "saveFailedDiskFull",
        IOException { HResult: ReadOnlyDisk or WindowsWriteProtected } => "saveFailedNotAllowed",
        IOException { HResult: FileInTheWay or WindowsFileInTheWay or WindowsFolderInTheWay } => "saveFailedFolderGone",
        _ => "saveFailedOther",
    };

    private void Closed()
    {
        _box = null;
        timeHold.Release(this);
        if (_isRead)
        {
            // A player who has made room since is saved at once, and does not wait for the next moment that saves.
            _toldRuns = _boxRun;
            userStateService.SaveSafe().Forget();
        }
    }
}
