using Standfast.Timing;

namespace Standfast.Levels;

/// <summary>Opens the exit portal near the hero once the rewards of a level are collected.</summary>
public sealed class ExitPortalService
{
    private readonly SignalBus _bus;
    private readonly BattleService _battleService;
    private readonly IExitPortalSettings _settings;
    private readonly TimerService _timerService;

    public ExitPortalService(SignalBus bus, BattleService battleService, IExitPortalSettings settings, TimerService timerService)
    {
        _bus = bus;
        _battleService = battleService;
        _settings = settings;
        _timerService = timerService;
        bus.Subscribe<LevelRewardsCollectingFinished>(OpenPortal);
    }

    private void OpenPortal(LevelRewardsCollectingFinished signal)
    {
        var level = _battleService.Level;
        level.AddActivated(new ExitPortal(_settings, FindPlace(level, _battleService.Player.Position), _timerService, _bus));
        level.WaitForExit();
    }

    /// <summary>Ahead of the hero, or behind him when the arena ends first, and always clear of the rim.</summary>
    private Vector3 FindPlace(Level level, Vector3 hero)
    {
        var bounds = level.LevelConfig.MapBounds;
        var margin = _settings.EdgeMargin;

        var x = Math.Clamp(hero.X, bounds.XMin + margin, bounds.XMax - margin);
        var ahead = hero.Z + _settings.PortalOffset;
        var z = level.IsPositionWithinBorders(new Vector3(x, 0, ahead)) ? ahead : hero.Z - _settings.PortalOffset;
        return new Vector3(x, hero.Y, Math.Clamp(z, bounds.YMin + margin, bounds.YMax - margin));
    }
}
