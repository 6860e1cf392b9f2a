using Standfast.Enemies;
using Standfast.Levels;
using Standfast.Utils;

namespace Standfast.Bonuses;

/// <summary>Decides, at every enemy's death, whether a bonus drops there and which.</summary>
public sealed class BonusObjectService
{
    private readonly IReadOnlyList<IBonusSource> _bonusSources;
    private readonly BattleService _battleService;
    private readonly List<IBonusSource> _enabledBonusSources = [];

    public BonusObjectService(IReadOnlyList<IBonusSource> bonusSources, BattleService battleService, SignalBus bus)
    {
        _bonusSources = bonusSources;
        _battleService = battleService;
        bus.Subscribe<LevelObjectKilled>(OnLevelObjectKilled);
    }

    private void OnLevelObjectKilled(LevelObjectKilled signal)
    {
        if (signal.Obj is Enemy && _battleService.Level.State != Level.LevelState.Disposed)
        {
            // A guard can die hovering beyond the rim, where the hero could never reach its drop.
            TryCreateBonus(_battleService.Level.ClampPositionToBorders(signal.Obj.Position));
        }
    }

    private void TryCreateBonus(Vector3 position)
    {
        _enabledBonusSources.Clear();
        _enabledBonusSources.AddRange(_bonusSources.Where(source => source.IsEnabled));

        // A weapon drop that found no weapon to offer has already disposed itself.
        if (_enabledBonusSources.GetWeighted().CreateBonus(position) is { State: LevelObjectState.Created } bonus)
        {
            _battleService.Level.AddActivated(bonus);
        }
    }
}
