using Standfast.State.States;

namespace Standfast.State;

/// <summary>Holds the player's one record, and loads and saves it.</summary>
public sealed class UserStateService(IStateStorage stateStorage)
{
    private readonly IStateStorage _stateStorage = stateStorage;

    // Whether the last failure has been passed on: the player hears of a failing disk once, not at every save.
    private bool _isFailureTold;

    /// <summary>A safe save failed, the first time since the last that went through.</summary>
    public event Action<Exception>? SaveFailed;

    /// <summary>The record. It is loaded when the container initialises, so no constructor may read it.</summary>
    public UserState State { get; private set; } = null!;

    /// <summary>The running campaign's record, for code that runs only during a battle.</summary>
    public BattleState Battle => State.CurrentBattle ?? throw new InvalidOperationException("No battle is running");

    /// <summary>A developer is trying things out: the record still changes, but never reaches the disk again.</summary>
    public bool IsSandboxed { get; private set; }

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
        var saving = IsSandboxed ? Task.CompletedTask : _stateStorage.Save(State);
        _isFailureTold &= !saving.IsCompletedSuccessfully;
        return saving;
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
            if (!_isFailureTold)
            {
                _isFailureTold = true;
                SaveFailed?.Invoke(error);
            }
        }
    }
}
