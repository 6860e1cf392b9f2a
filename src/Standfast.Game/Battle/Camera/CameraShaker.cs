/*
 * Listens on the signal bus for damage and for the end of the reward collection, and passes a
 * configured stress value to the camera controller; Shake can also be called directly. Damage to a
 * Player asks for a shake at once, while other damage is summed over a sliding time window and
 * must reach a threshold first. The kinds of shake share one throttle time.
 */
using Standfast.Heroes;
using Standfast.Levels;
using Standfast.Rewards;

namespace Standfast.Cameras;

/// <summary>Turns the battle's heavy moments into camera shake, dropping those that come too close together.</summary>
public sealed class CameraShaker
{
    private readonly CameraShakeSettings _settings;
    private readonly CameraController _controller;
    private readonly Queue<DamageMoment> _damageMoments = [];
    private DateTime _throttle = DateTime.MinValue;

    public CameraShaker(CameraShakeSettings settings, CameraController controller, SignalBus bus)
    {
        _settings = settings;
        _controller = controller;
        bus.Subscribe<LevelObjectDamaged>(OnLevelObjectDamaged);
        bus.Subscribe<LevelRewardViewCollectionFinished>(_ => Shake(ShakeType.LevelRewardViewCollectionFinished));
    }

    public enum ShakeType
    {
        PlayerDamage = 0,
        HighMonsterDamage = 1,
        Nuke = 2,
        LevelRewardViewCollectionFinished = 3,
    }

    public void Shake(ShakeType type)
    {
        if (!_settings.StressValueConfigs.TryGetValue(type, out var config))
        {
            Log.Warning($"Shake type {type} does not have stress config");
            return;
        }

        var now = WallClock.UtcNow;
        if (config.IgnoreThrottle || _throttle <= now)
        {
            _controller.InduceStress(config.StressValue);
            // A shake that ignores the throttle still pushes it on, so it holds back the ordinary
            // ones after it.
            _throttle = now + _settings.ShakeThrottle;
        }
    }

    private void OnLevelObjectDamaged(LevelObjectDamaged signal)
    {
        if (signal.LevelObject is Player)
        {
            Shake(ShakeType.PlayerDamage);
        }
        else if (AddToRecentDamage(signal.Damage) >= _settings.HighDamage)
        {
            // The queue keeps its moments after a shake, so further hits ask again while the sum
            // stays high, and the throttle decides.
            Shake(ShakeType.HighMonsterDamage);
        }
    }

    private float AddToRecentDamage(float damage)
    {
        var now = WallClock.UtcNow;
        // Moments are queued as they arrive, so only the front needs checking. With an interval of
        // 1 s, a hit 1.2 s old goes and one exactly 1 s old stays.
        while (_damageMoments.TryPeek(out var oldest) && oldest.Moment < now - _settings.HighDamageInterval)
        {
            _damageMoments.Dequeue();
        }

        _damageMoments.Enqueue(new DamageMoment(damage, now));
        var total = 0f;
        foreach (var moment in _damageMoments)
        {
            total += moment.Damage;
        }

        return total;
    }

    private readonly record struct DamageMoment(float Damage, DateTime Moment);
}
