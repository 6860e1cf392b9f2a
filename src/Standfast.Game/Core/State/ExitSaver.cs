namespace Standfast.State;

/// <summary>Saves when the game is closed, since money, equipment and settings otherwise wait for the next save.</summary>
public sealed class ExitSaver(UserStateService userStateService, Host host) : IInitializable
{
    public void Initialize() => host.Exiting += Save;

    private void Save()
    {
        // Saving marks a record as seeded, so one whose start-up never finished must stay off the disk.
        if (userStateService.State is { IsInitialized: true })
        {
            userStateService.SaveSafe().Forget();
        }
    }
}
