using Standfast.Engine.Tweening;

namespace Standfast.Rewards;

/// <summary>A coin lying on the arena's floor.</summary>
public sealed class LevelRewardView : Component, IPoolable
{
    public void OnSpawned() => Node.LocalScale = Vector3.One;

    public void OnDespawned() => Node.KillTweens();
}
