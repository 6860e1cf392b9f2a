using Standfast.Inventory;

namespace Standfast.Talents;

/// <summary>What the files of all kinds of talent have in common.</summary>
public abstract class Talent : Asset, ITalentSettings
{
    [Designer] private string _id = "";
    [Designer] private string _name = "";
    [Designer] private string _description = "";
    [Designer] private string _spriteResource = "";
    [Designer] private Rarity _rarity;
    [Designer] private int _weight;

    public string Id => _id;

    /// <summary>The message key of the talent's name, not the name of its file.</summary>
    public new string Name => _name;

    public string Description => _description;
    public string SpriteResource => _spriteResource;
    public Rarity Rarity => _rarity;
    public int Weight => _weight;
    public abstract IReadOnlyList<ITalentLevelSettings> Levels { get; }
}
