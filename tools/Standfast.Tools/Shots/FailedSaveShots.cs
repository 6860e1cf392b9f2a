using Standfast.State;

namespace Standfast.Tools.Shots;

/// <summary>
/// A save that fails for want of space while a lobby lesson steers the player: the box, once the lesson has run a second
/// under it, and then the red line that stays after the box has been read.
/// </summary>
internal static class FailedSaveShots
{
    // Writing to it fails as a full disk does.
    private const string FullDevice = "/dev/full";

    public static void Take(PhotoShoot shoot, Action<string> take)
    {
        var saves = shoot.Resolve<UserStateService>();
        var pending = UserStateInstaller.FilePath + ".pending";
        File.CreateSymbolicLink(pending, FullDevice);
        try
        {
            saves.SaveSafe().Forget();
            shoot.Run(1.5f);
            take("save-failed");

            shoot.Press("Ok");
            shoot.Run(0.5f);
            take("save-failed-read");
        }
        finally
        {
            File.Delete(pending);
        }

        // With room again, the next save clears the line, and the lessons after it are pictured as every player sees them.
        saves.SaveSafe().Forget();
        shoot.Frame();
    }
}
