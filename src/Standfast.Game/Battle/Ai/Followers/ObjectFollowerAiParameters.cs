/*
 * Names the object to ride with: ObjectFollowerAi takes the first level object whose config is
 * this very instance, so an equal copy does not match, and activation throws if none does.
 */
using Standfast.Enemies;
using Standfast.Timing;

namespace Standfast.Levels.Ai;

/// <summary>Whom a follower follows.</summary>
public interface IObjectFollowerParameters : IAiParameters
{
    ILevelObjectConfig FollowConfig { get; }

    TimeSpan FollowDelay { get; }
}

/// <summary>The designer data of <see cref="ObjectFollowerAi"/>.</summary>
public sealed class ObjectFollowerAiParameters : AiParametersAsset, IObjectFollowerParameters
{
    [Designer] private EnemySettingsSerializable _followConfig = null!;
    [Designer] private UTimespan _followDelay;

    public ILevelObjectConfig FollowConfig => _followConfig;

    public TimeSpan FollowDelay => _followDelay;
}
