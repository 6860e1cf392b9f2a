using System.Runtime.Serialization;

namespace Standfast.State.States;

/// <summary>The player's choices in the settings popup.</summary>
[DataContract]
public sealed class SettingsState
{
    [DataMember] public string? Locale { get; set; }
    [DataMember] public bool Sfx { get; set; }
    [DataMember] public bool Music { get; set; }
}
