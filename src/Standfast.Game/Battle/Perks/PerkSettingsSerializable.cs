namespace Standfast.Perks;

/// <summary>What the files of all kinds of perk have in common.</summary>
public class PerkSettingsSerializable : Asset, IPerkSettings
{
    [Designer] private string _id = "";
    [Designer] private string _name = "";
    [Designer] private string _description = "";
    [Designer] private string _spriteResource = "";

    public string Id => _id;

    /// <summary>The message key of the perk's name, not the name of its file.</summary>
    public new string Name => _name;

    public string Description => _description;
    public string SpriteResource => _spriteResource;
}
