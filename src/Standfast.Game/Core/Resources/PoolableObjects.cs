using Standfast.Settings;

namespace Standfast.Resources;

/// <summary>The views of battle objects that are kept in pools.</summary>
public sealed class PoolableObjects : FixedPathSettingsAssetSingleton<PoolableObjects>
{
    public PoolEntry[] PoolEntries { get; set; } = [];
}

/// <summary>One pool: its template's name, which is also its id, and how many views it makes in advance.</summary>
public sealed class PoolEntry
{
    public string Resource { get; set; } = "";
    public int InitialPoolCount { get; set; }
}
