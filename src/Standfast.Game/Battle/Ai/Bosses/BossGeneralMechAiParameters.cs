using Standfast.Levels.Ai.Components.Strafe;
using Standfast.Timing;

namespace Standfast.Levels.Ai;

/// <summary>The troops of a general.</summary>
public interface IBossGeneralMechParameters : IStrafingBossParameters
{
    /// <summary>The guard that he enters with.</summary>
    SummonParams SubordinateSummon { get; }

    /// <summary>The three squads that he calls in turn.</summary>
    SummonParams[] SummonParams { get; }
}

/// <summary>One squad: who, in what formation.</summary>
public sealed class SummonParams
{
    public string SpawnEnemyType { get; set; } = "";

    public SquadBuild SpawnSquadBuild { get; set; } = null!;
}

/// <summary>The designer data of <see cref="BossGeneralMechAi"/>.</summary>
public sealed class BossGeneralMechAiParameters : AiParametersAsset, IBossGeneralMechParameters
{
    [Designer] private UTimespan _strafeDuration;
    [Designer] private SummonParams _subordinateSummon = null!;
    [Designer] private SummonParams[] _summonParams = [];
    [Designer] private StrafeParameters _strafeParameters = new();

    public TimeSpan StrafeDuration => _strafeDuration;

    public SummonParams SubordinateSummon => _subordinateSummon;

    public SummonParams[] SummonParams => _summonParams;

    public IStrafeParameters StrafeParameters => _strafeParameters;
}
