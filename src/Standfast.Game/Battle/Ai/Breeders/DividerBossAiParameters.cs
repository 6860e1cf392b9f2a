namespace Standfast.Levels.Ai;

/// <summary>What a dividing boss falls apart into.</summary>
public interface IDividerBossAiParameters : IPlayerPursuerParameters
{
    /// <summary>Empty for the last generation.</summary>
    string NextEnemyType { get; }

    ISquadBuild SquadBuild { get; }
}

/// <summary>The designer data of <see cref="DividerBossAi"/>.</summary>
public sealed class DividerBossAiParameters : PlayerPursuerAiParameters, IDividerBossAiParameters
{
    [Designer] private string _nextEnemyType = "";
    [Designer] private SquadBuild _squadBuild = null!;

    public string NextEnemyType => _nextEnemyType;

    public ISquadBuild SquadBuild => _squadBuild;
}
