using Standfast.Enemies;
using Standfast.Utils;

namespace Standfast.Levels;

/// <summary>Shows a level's spawn points as markers that can be moved, and writes the markers back.</summary>
public sealed class LevelConfigEditor : Component
{
    public const string ResourcePath = "LevelConfigEditor";

    [Designer] private Template<SpawnEditor> _markerTemplate = null!;

    public void Load(LevelConfigAsset level)
    {
        Node.DestroyChildren();
        foreach (var spawn in level.Spawns.Cast<SpawnConfigSerializable>())
        {
            var marker = _markerTemplate.Instantiate(Node);
            marker.Node.Position = spawn.Position;
            marker.Settings = spawn.Settings;
        }
    }

    public void Save(LevelConfigAsset level) => level.Save(
        [.. Node.FindAllInChildren<SpawnEditor>().Select(marker => SpawnConfigSerializable.Create(marker.Node.Position, marker.Settings))]);
}

/// <summary>The marker of one spawn point.</summary>
public sealed class SpawnEditor : Component
{
    public SpawnSettingsSerializable Settings { get; set; } = new();
}
