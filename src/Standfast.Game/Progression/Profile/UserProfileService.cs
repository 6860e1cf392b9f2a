/*
 * Reads the player's info from the current state on each call.
 */
using Standfast.State;

namespace Standfast.Profile;

/// <summary>Who the player is.</summary>
public sealed class UserProfileService(UserStateService userStateService)
{
    public PlayerInfo GetPlayerInfo() => userStateService.State.PlayerInfo;
}
