using Standfast.Campaigns;
using Standfast.Enemies;
using Standfast.Levels;
using Standfast.State;
using Standfast.Weapons;

namespace Standfast.Tools.Bench;

/// <summary>A battle without end on a campaign's floor: the hero stands and fires, and every chaser he kills is replaced.</summary>
public sealed class Siege
{
    private const string Campaign = "c1";
    private const string Chaser = "skitter";

    // Bites still land, with all their flashes and sounds, but no crowd can take this much in one frame.
    private const int HeroHealth = 100_000;

    private readonly BattleService _battle;
    private readonly EnemyFactory _enemies;
    private int _missing;

    /// <param name="game">A game that has been launched without a scene.</param>
    public Siege(ScriptedGame game, int chasers)
    {
        _battle = game.Resolve<BattleService>();
        _enemies = game.Resolve<EnemyFactory>();
        _missing = chasers;

        game.Resolve<CampaignManager>().Start(Campaign);
        game.Resolve<UserStateService>().Battle.Player!.BaseHealth = HeroHealth;
        var level = new EmptiedLevel(_battle.Level.LevelConfig);
        _battle.DisposeLevel();
        _battle.LoadLevel(level, new BattleContext(BattleMode.CheatLevelLoader, false, level, IsInfinite: true));
        _battle.Activate();
        game.Host.Signals.Subscribe<LevelObjectKilled>(OnObjectKilled);
        game.Host.Signals.Subscribe<WeaponFired>(_ => Shots++);
    }

    public int Kills { get; private set; }

    public int Shots { get; private set; }

    /// <summary>Heals the hero and makes up the chasers' number. Call it before each frame.</summary>
    public void Sustain()
    {
        _battle.Player.Health = HeroHealth;
        var arena = _battle.Level.LevelConfig.MapBounds;
        for (; _missing > 0; _missing--)
        {
            var place = new Vector3(Rng.Range(arena.XMin, arena.XMax), 0, Rng.Range(arena.YMin, arena.YMax));
            _battle.Level.Add(_enemies.Create(place, Quaternion.LookAlong(_battle.Player.Position - place), Chaser));
        }
    }

    private void OnObjectKilled(LevelObjectKilled signal)
    {
        if (signal.Obj is Enemy)
        {
            _missing++;
            Kills++;
        }
    }

    /// <summary>A level's arena without its waves.</summary>
    private sealed class EmptiedLevel(ILevelConfig original) : ILevelConfig
    {
        public string Name => original.Name;

        public LevelTilesCollection LevelCollection => original.LevelCollection;

        public Rect MapBounds => original.MapBounds;

        public IReadOnlyList<SpawnConfig> Spawns => [];

        public IEnumerable<Rewards.IReward>? Loot => null;

        public LevelBonusConfig? Bonuses => original.Bonuses;
    }
}
