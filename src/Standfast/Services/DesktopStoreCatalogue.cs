using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Services;

/// <summary>What the desktop's store has on its shelves, by product id.</summary>
public sealed class DesktopStoreCatalogue : Asset
{
    public IReadOnlyDictionary<string, StoreListing> Products { get; init; } = new Dictionary<string, StoreListing>();
}

/// <summary>How the store presents one product.</summary>
public sealed record StoreListing
{
    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    public string Price { get; init; } = "";

    public Sprite? Picture { get; init; }
}
