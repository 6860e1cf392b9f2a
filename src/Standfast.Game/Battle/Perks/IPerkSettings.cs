namespace Standfast.Perks;

/// <summary>What the card of a perk or a talent shows. The name and the description are message keys.</summary>
public interface IPerkSettings
{
    string Id { get; }
    string Name { get; }
    string Description { get; }
    string SpriteResource { get; }
}
