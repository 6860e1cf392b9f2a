using Standfast.State.States;

namespace Standfast.State;

/// <summary>Holds the player's one record, and loads and saves it.</summary>
public sealed class UserStateService(IStateStorage stateStorage)
{
    private readonly IStateStorage _stateStorage = stateStorage;

    /// <summary>The record. It is loaded when the container initialises, so no constructor may read it.</summary>
    public UserState State { get; private set; } = null!;

    /// <summary>The running campaign's record, for code that runs only during a battle.</summary>
    public BattleState Battle => State.CurrentBattle ?? throw new InvalidOperationException("No battle is running");

    /// <summary>A developer is trying things out: the record still changes, but never reaches the disk again.</summary>
    public bool IsSandboxed { get; private set; }

    /// <summary>
    /// Why the last save failed, for as long as saving fails: null before any save has failed, and again once one goes through.
    /// It is kept rather than announced, so that a failure before anyone could listen, as the game starts, is not lost.
    /// </summary>
    public Exception? Failure { get; private set; }

    /// <summary>How many times saving has begun to fail, each after a save that went through, so that each run can be told once.</summary>
    public int FailingRuns { get; private set; }

    public void EnterSandbox() => IsSandboxed = true;

    public void Load() => State = _stateStorage.Load();

    /// <summary>Loads the record, falling back to the previous good one when the latest cannot be read.</summary>
    public void LoadOrRecover()
    {
        try
        {
            Load();
        }
        catch (Exception error)
        {
            Log.Error($"The save cannot be read: {error.Message}");
            State = _stateStorage.Recover();
        }
    }

    /// <summary>Preserves the stored record as it is now, before something is taken out of it.</summary>
    public void KeepCopy() => _stateStorage.KeepCopy();

    /// <summary>The record is on disk when this returns; a failure reaches the caller.</summary>
    public Task Save()
    {
        State.IsInitialized = true;
        if (IsSandboxed)
        {
            return Task.CompletedTask;
        }

        try
        {
            return Noted(_stateStorage.Save(State));
        }
        catch (Exception error)
        {
            NoteFailure(error);
            throw;
        }
    }

    public async Task SaveSafe()
    {
        try
        {
            await Save();
        }
        catch (Exception error)
        {
            Log.Error($"Error when saving state: {error}");
        }
    }

    // A save that is still under way when Save returns counts once it has ended, however it ends.
    private async Task Noted(Task saving)
    {
        try
        {
            await saving;
        }
        catch (Exception error)
        {
            NoteFailure(error);
            throw;
        }

        Failure = null;
    }

    private void NoteFailure(Exception error)
    {
        if (Failure is null)
        {
            FailingRuns++;
        }

        Failure = error;
    }
}
