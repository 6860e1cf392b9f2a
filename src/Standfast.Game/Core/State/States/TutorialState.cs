using System.Runtime.Serialization;

namespace Standfast.State.States;

/// <summary>The tutorial's progress by step id.</summary>
public sealed class TutorialState
{
    public Dictionary<string, TutorialStepState> Steps { get; set; } = [];
}

/// <summary>One tutorial step's progress.</summary>
[DataContract]
public sealed class TutorialStepState
{
    [DataMember] public bool IsCompleted { get; set; }
}
