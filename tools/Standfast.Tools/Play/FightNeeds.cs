using Standfast.Levels;

namespace Standfast.Tools.Play;

/// <summary>
/// The most copies of each pool that a fight has had in use at once. A pool keeps as many as the busiest fight so far
/// needed, which grows with every new kind of enemy and is no leak; a spare beyond that and beyond those made ahead was
/// made for something else, such as a screen that takes copies for itself on every visit.
/// </summary>
internal sealed class FightNeeds
{
    private readonly Dictionary<IComponentPool, int> _most = [];

    // Asked for before every frame of a fight. A pool can be made at any time, so the list is looked up again whenever
    // the container has made another service since, or is another game's.
    private readonly List<IComponentPool> _pools = [];
    private (Container? Container, int MadeSingleCount) _poolsAfter;
    private bool _isFight;

    /// <summary>The pools among the project-wide services made so far.</summary>
    public IReadOnlyList<IComponentPool> PoolsOf(ScriptedGame game)
    {
        var container = game.Host.Container;
        if (_poolsAfter != (container, container.MadeSingleCount))
        {
            container.CollectSingles(_pools);
            _poolsAfter = (container, container.MadeSingleCount);
        }

        return _pools;
    }

    /// <summary>
    /// Called before each frame: what the pools had in use in the frame just run counts if that frame began in a fight,
    /// also the frame in which the fight's scene gave way to the next, whose start still held the fight's last copies. The
    /// count of a frame that began elsewhere also holds what the lobby took before it, so it only starts the count afresh.
    /// </summary>
    public void Note(ScriptedGame game)
    {
        var beganInFight = _isFight;
        _isFight = Scenes.ActiveName == SceneNames.Level;
        if (!beganInFight && !_isFight)
        {
            return;
        }

        foreach (var pool in PoolsOf(game))
        {
            var most = pool.TakeMostInUse();
            if (beganInFight)
            {
                _most[pool] = Math.Max(most, _most.GetValueOrDefault(pool));
            }
        }
    }

    /// <summary>The spare copies beyond those made ahead and beyond what the busiest fight needed.</summary>
    public int CountUnneeded(ScriptedGame game) =>
        PoolsOf(game).Sum(pool => Math.Max(0, pool.IdleCount - Math.Max(pool.InitialSize, _most.GetValueOrDefault(pool))));
}
