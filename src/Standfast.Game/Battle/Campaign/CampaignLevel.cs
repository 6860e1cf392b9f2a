namespace Standfast.Campaigns;

/// <summary>One step of a campaign: the levels that may be played there, and whether the roulette follows.</summary>
public interface ICampaignLevel
{
    ILevelCollection Config { get; }

    bool OpenRouletteOnFinish { get; }
}

/// <summary>A step as a campaign's file lists it.</summary>
public sealed class CampaignLevel : ICampaignLevel
{
    [Designer] private LevelCollectionAsset _config = null!;
    [Designer] private bool _openRouletteOnFinish;

    public ILevelCollection Config => _config;

    public bool OpenRouletteOnFinish => _openRouletteOnFinish;

    public override string ToString() => $"[{string.Join(", ", _config.Levels.Select(level => level.Name))}]";
}
