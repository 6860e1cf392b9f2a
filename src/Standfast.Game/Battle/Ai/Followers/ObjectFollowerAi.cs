using Standfast.Enemies;
using Standfast.Views;

namespace Standfast.Levels.Ai;

/// <summary>Rides along with another battle object, at the offset that it had when it woke.</summary>
public sealed class ObjectFollowerAi(BattleService battleService, INavFacade navFacade) : IAi
{
    private Enemy _enemy = null!;
    private LevelObject _follow = null!;
    private Vector3 _delta;

    /// <summary>None until the follower is activated.</summary>
    public IObjectFollowerParameters? Parameters { get; private set; }

    public void Activate(Enemy enemy, IAiParameters parameters)
    {
        _enemy = enemy;
        Parameters = (IObjectFollowerParameters)parameters;
        _follow = battleService.Level.Objects.First(candidate => ReferenceEquals(candidate.Config, Parameters.FollowConfig));
        _delta = enemy.Position - _follow.Position;
        navFacade.Stop(enemy);
    }

    public void Dispose()
    {
    }

    public void Tick()
    {
        _enemy.Position = _follow.Position + _delta;
        _enemy.Rotation = _follow.Rotation;
    }
}
