using System.Runtime.Serialization;

namespace Standfast.State.States;

/// <summary>The player's heroes and the talents bought for them.</summary>
[DataContract]
public sealed class HeroState
{
    [DataMember] public string? CurrentHeroId { get; set; }
    [DataMember] public Dictionary<string, HeroInfo> HeroInfo { get; } = [];
    [DataMember] public Dictionary<string, TalentInfo> Talents { get; } = [];
    [DataMember] public int TalentCount { get; set; }
}

/// <summary>One hero's progress.</summary>
[DataContract]
public sealed class HeroInfo
{
    [DataMember] public int Level { get; set; }
}

/// <summary>One bought talent's progress.</summary>
public sealed class TalentInfo
{
    public int Level { get; set; }
}
