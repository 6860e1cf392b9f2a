namespace Standfast.Levels.Ai;

/// <summary>How a pursuer closes in.</summary>
public interface IPlayerPursuerParameters : IAiParameters
{
    /// <summary>The distance bands, nearest first. The last one has to reach across the whole map.</summary>
    IPursuerRangeParameters[] Ranges { get; }
}

/// <summary>The designer data of <see cref="PlayerPursuer"/>, and the base of that of every other chaser.</summary>
public class PlayerPursuerAiParameters : AiParametersAsset, IPlayerPursuerParameters
{
    [Designer] private PursuerRangeParameters[] _ranges = [];

    public IPursuerRangeParameters[] Ranges => _ranges;
}
