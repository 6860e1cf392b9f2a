using Standfast.Enemies;

namespace Standfast.Levels;

/// <summary>Where a spawn point stands and what comes out of it.</summary>
public abstract class SpawnConfig
{
    public abstract Vector3 Position { get; }

    public abstract SpawnSettings Settings { get; }
}

/// <summary>A spawn point as a level's file lists it.</summary>
public sealed class SpawnConfigSerializable : SpawnConfig
{
    [Designer] private Vector3 _position;
    [Designer] private SpawnSettingsSerializable _settings = null!;

    public override Vector3 Position => _position;

    public override SpawnSettingsSerializable Settings => _settings;

    public static SpawnConfigSerializable Create(Vector3 position, SpawnSettingsSerializable settings) =>
        new() { _position = position, _settings = settings };
}
