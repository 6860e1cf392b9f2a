using Standfast.Audio;
using Standfast.Levels;

namespace Standfast.Bonuses;

/// <summary>Describes one kind of pickup.</summary>
public interface IBonusConfig : ILevelObjectConfig
{
    Sound? IssueSound { get; }
}

/// <summary>The designer data that all bonuses share.</summary>
public abstract class BonusSettings : Asset, IBonusConfig
{
    [Designer] private string _resourceTemplate = "";
    [Designer] private Sound? _issueSound;

    public string ResourceTemplate => _resourceTemplate;

    public Sound? IssueSound => _issueSound;
}
