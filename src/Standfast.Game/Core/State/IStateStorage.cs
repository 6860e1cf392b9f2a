using Standfast.State.States;

namespace Standfast.State;

/// <summary>Where the player's record is kept between starts.</summary>
public interface IStateStorage
{
    Task Save(UserState state);

    /// <summary>Gives a new record when none is stored, and fails when the stored one is damaged.</summary>
    UserState Load();

    /// <summary>Puts a damaged record aside and gives the previous good one, or a new one. Never fails.</summary>
    UserState Recover();

    /// <summary>Copies the stored record to where no later save will touch it. Never fails.</summary>
    void KeepCopy();
}
