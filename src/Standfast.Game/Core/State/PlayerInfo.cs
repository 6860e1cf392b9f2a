using System.Runtime.Serialization;

namespace Standfast.State;

/// <summary>Who the player is; filled in when a new player first starts the game.</summary>
[DataContract]
public sealed class PlayerInfo
{
    [DataMember] public string Nickname { get; set; } = null!;
    [DataMember] public string Id { get; set; } = null!;
    [DataMember] public DateTime RegistrationDate { get; set; }
}
