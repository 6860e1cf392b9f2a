using Standfast.Timing;

namespace Standfast.Enemies;

/// <summary>One release of a spawn list: which enemy, and how long until the next release.</summary>
public interface IEnemyWithDelay
{
    string EnemyType { get; }

    TimeSpan Delay { get; }
}

/// <summary>A release as the designer wrote it.</summary>
public sealed class EnemyWithDelaySerializable() : IEnemyWithDelay
{
    [Designer] private string _enemyType = "";
    [Designer] private UTimespan _delay;

    public EnemyWithDelaySerializable(string enemyType, TimeSpan delay)
        : this() => (_enemyType, _delay) = (enemyType, delay);

    public string EnemyType => _enemyType;

    public TimeSpan Delay => _delay;
}
