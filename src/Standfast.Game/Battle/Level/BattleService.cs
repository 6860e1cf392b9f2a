using Standfast.Heroes;
using Standfast.State;
using Standfast.Utils;
using static Standfast.Levels.Level;

namespace Standfast.Levels;

/// <summary>Runs the battle: builds a level, ticks its objects, decides whether it is won or lost, and leaves for the lobby.</summary>
public sealed class BattleService : ITickable
{
    private const int MostClearingRounds = 8;

    // Lazy, because nearly everything that the loader builds asks this service for the current level.
    private readonly Lazy<LevelLoader> _levelLoader;
    private readonly IFactory<LevelScene> _levelSceneFactory;
    private readonly SignalBus _bus;
    private readonly UserStateService _userStateService;
    private readonly List<LevelObject> _ticking = [];
    private readonly List<LevelObject> _clearing = [];
    private LevelScene? _levelScene;

    public BattleService(
        Lazy<LevelLoader> levelLoader, IFactory<LevelScene> levelSceneFactory, SignalBus bus, UserStateService userStateService)
    {
        _levelLoader = levelLoader;
        _levelSceneFactory = levelSceneFactory;
        _bus = bus;
        _userStateService = userStateService;
        bus.Subscribe<LevelObjectDisposed>(OnObjectDisposed);
    }

    public LevelEnvironment? CurrentLevel { get; private set; }

    /// <summary>Kept after the battle is left.</summary>
    public BattleContext? CurrentContext { get; private set; }

    /// <summary>The outcome of the current level; null while it is undecided.</summary>
    public bool? IsWin { get; private set; }

    public bool IsLost => IsWin == false;

    /// <summary>The current level's hero, dead or alive; none between battles.</summary>
    public Player? Hero => CurrentLevel?.Level.Player;

    /// <summary>The current level's model, for code that only runs during a battle.</summary>
    public Level Level => CurrentLevel?.Level ?? throw new InvalidOperationException("No level is loaded");

    /// <summary>The current level's hero, for code that only runs during a battle.</summary>
    public Player Player => Level.Player ?? throw new InvalidOperationException("The level has no hero");

    /// <summary>Builds a level and announces it. The caller disposes the previous one first, and activates this one after.</summary>
    public void LoadLevel(ILevelConfig config, BattleContext context)
    {
        if (_levelScene is null or { IsDestroyed: true })
        {
            _levelScene = _levelSceneFactory.Create();
        }

        var layout = config.LevelCollection.LevelTiles.GetRandomElement()
            ?? throw new InvalidOperationException($"Level '{config.Name}' has no floor layout");
        var level = _levelLoader.Value.Load(config, layout.PlayerSpawn);
        _levelScene.Load(layout, config.LevelCollection.Palette, this);

        var near = new Vector3(config.MapBounds.XMin, 0, config.MapBounds.YMin);
        var far = new Vector3(config.MapBounds.XMax, 0, config.MapBounds.YMax);
        _levelScene.SetBorders(left: near, right: far, top: far, bottom: near);

        CurrentLevel = new LevelEnvironment(level, _levelScene);
        CurrentContext = context;
        EnterScene(SceneNames.Level);
        IsWin = null;
        _bus.Fire(new LevelLoaded(CurrentLevel));
    }

    public void Activate() => CurrentLevel?.Activate();

    public void DisposeLevel() => CurrentLevel?.Dispose();

    public void ExitFromCurrentBattle() => ExitAsync().Forget();

    public void Tick()
    {
        // A won level ticks on: the hero still has to walk to the portal.
        if (CurrentLevel is null || IsLost)
        {
            return;
        }

        Level.CopyObjectsTo(_ticking);
        foreach (var obj in _ticking)
        {
            if (obj.State == LevelObjectState.Activated)
            {
                obj.Tick();
            }
        }
    }

    private static void EnterScene(string name)
    {
        if (Scenes.ActiveName != name)
        {
            Scenes.Load(name);
        }
    }

    private static bool HasOpposition(Level level)
    {
        for (var i = 0; i < level.Objects.Count; i++)
        {
            if (level.Objects[i].IsEnemyOrSpawn() && !level.Objects[i].IsNotActive())
            {
                return true;
            }
        }

        return false;
    }

    private async Task ExitAsync()
    {
        DisposeLevel();
        await _userStateService.SaveSafe();
        CurrentLevel = null;
        EnterScene(SceneNames.Lobby);
    }

    private void OnObjectDisposed(LevelObjectDisposed signal)
    {
        if (CurrentLevel?.Level is not { State: LevelState.Activated or LevelState.CollectingRewards or LevelState.Exiting } level
            || CurrentContext is { IsInfinite: true })
        {
            return;
        }

        if (IsWin is { } isWin)
        {
            if (signal.Obj is ExitPortal)
            {
                _bus.Fire(new LevelFinished(isWin, level.LevelConfig));
            }
        }
        else if (signal.Obj.IsPlayer() || signal.Obj.IsEnemyOrSpawn())
        {
            Decide(level);
        }
    }

    private void Decide(Level level)
    {
        if (level.Player is not { State: LevelObjectState.Activated } hero)
        {
            DisposeProjectiles(level);
            IsWin = false;
            _bus.Fire(new LevelFinished(IsWin: false, level.LevelConfig));
        }
        else if (!HasOpposition(level))
        {
            // Traps and late shards outlive the last enemy, and only a living hero can reach the portal.
            if (!hero.Features.Has<InvulnerableFeature>())
            {
                hero.Features.AddFeature(new InvulnerableFeature());
            }

            DisposeProjectiles(level);
            level.StartCollectingRewards();
            _bus.Fire(new LevelRewardsCollectingStarted(level.LevelConfig));
            IsWin = true;
        }
    }

    private void DisposeProjectiles(Level level)
    {
        // A cluster grenade throws its shards as it goes, and they must go with it. The rounds are counted, so that shards
        // that were themselves made of clusters without end could not hold up the frame for ever.
        var isAnyLeft = true;
        for (var round = 0; isAnyLeft && round < MostClearingRounds; round++)
        {
            isAnyLeft = false;
            level.CopyObjectsTo(_clearing);
            foreach (var obj in _clearing)
            {
                if (obj.IsProjectile() && !obj.IsDisposed)
                {
                    obj.Dispose();
                    isAnyLeft = true;
                }
            }
        }
    }
}
