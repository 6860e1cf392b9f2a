using Standfast.Levels;
using Standfast.Levels.Ai;
using Standfast.Timing;

namespace Standfast.Enemies;

/// <summary>Builds an enemy of a type with a behaviour of its own. The caller adds it to the level.</summary>
public sealed class EnemyFactory(
    IReadOnlyDictionary<string, EnemySettingsSerializable> enemies,
    IFactory<IAiParameters, IAi> aiFactory,
    BattleService battleService,
    TimerService timerService,
    SignalBus bus) : IFactory<Vector3, Quaternion, string, Enemy>
{
    public Enemy Create(Vector3 position, Quaternion rotation, string type) =>
        enemies.TryGetValue(type, out var settings)
            ? new Enemy(settings, position, rotation, aiFactory.Create(settings.AiParameters), battleService, timerService, bus)
            : throw new ArgumentException($"Enemy '{type}' not defined");
}
