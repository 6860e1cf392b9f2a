using Standfast.Views;

namespace Standfast.Enemies;

/// <summary>Marks the place where a spawn point's enemies come up.</summary>
public sealed class SpawnView : LevelObjectView;
