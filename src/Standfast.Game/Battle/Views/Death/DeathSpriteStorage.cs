using Standfast.Engine.Graphics;
using Standfast.Settings;

namespace Standfast.Views;

/// <summary>The stains that the dead leave on the floor, by category.</summary>
public sealed class DeathSpriteStorage : FixedPathSettingsAssetSingleton<DeathSpriteStorage>
{
    [Designer] private SerializableDictionary<string, DeathSpriteSettings> _deathSpritesSettings = new();

    public DeathSpriteSettings GetSprite(string category) =>
        _deathSpritesSettings.Dictionary.GetValueOrDefault(category)
        ?? throw new ArgumentOutOfRangeException(nameof(category), $"No death sprites for category '{category}' is set");

    /// <summary>A stain takes one of the sprites and, independently, one of the colours.</summary>
    public sealed class DeathSpriteSettings
    {
        public Sprite[] Sprites { get; set; } = [];

        public List<Color> Colors { get; set; } = [];
    }
}
