/*
 * Connects the static LevelConfigAsset.LoadClick to BattleService for as long as the component
 * lives. A click replaces the current level with the chosen one, which waits until Activate is
 * called.
 */
namespace Standfast.Levels;

/// <summary>Lets a developer load any level outside a campaign, look at it, and then start it.</summary>
public sealed class CheatLevelLoader : Component
{
    [Designer] private List<LevelConfigAsset> _levels = [];

    private BattleService? _battleService;

    public IReadOnlyList<LevelConfigAsset> Levels => _levels;

    public void Construct(BattleService battleService) => _battleService = battleService;

    public void Activate() => _battleService?.Activate();

    protected override void OnCreate() => LevelConfigAsset.LoadClick += Load;

    protected override void OnDestroy()
    {
        // The event is static: left subscribed, a destroyed component would stay in memory and go
        // on loading levels.
        LevelConfigAsset.LoadClick -= Load;
        _battleService?.DisposeLevel();
    }

    private void Load(LevelConfigAsset level)
    {
        _battleService?.DisposeLevel();
        _battleService?.LoadLevel(
            level, new BattleContext(BattleMode.CheatLevelLoader, OpenRouletteOnFinish: false, level, IsInfinite: false));
    }
}
