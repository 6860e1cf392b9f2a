namespace Standfast.UI.Lobby;

/// <summary>The lobby's pages, as they lie from left to right.</summary>
public enum PageId
{
    Shop = 0,
    Inventory = 1,

    /// <summary>The home page.</summary>
    Default = 2,
    Hero = 3,
    Pvp = 4,
}
