using Standfast.Engine.Graphics;

namespace Standfast.Campaigns;

/// <summary>A campaign: a row of steps, played in one run.</summary>
public interface ICampaignMissionConfig
{
    Sprite CampaignImage { get; }

    string Title { get; }

    int LevelCount { get; }

    int EnergyCost { get; }

    /// <param name="levelNumber">Counted from 1.</param>
    ICampaignLevel GetLevelCollection(int levelNumber);
}

/// <summary>A campaign's file.</summary>
public sealed class CampaignMissionAsset : Asset, ICampaignMissionConfig
{
    [Designer] private string _title = "";
    [Designer] private CampaignLevel[] _levelCollections = [];
    [Designer] private Sprite _campaignImage = null!;
    [Designer] private int _energyCost;

    public static event Action<CampaignMissionAsset>? LoadClick;

    public Sprite CampaignImage => _campaignImage;

    public string Title => _title;

    public int LevelCount => _levelCollections.Length;

    public int EnergyCost => _energyCost;

    public ICampaignLevel GetLevelCollection(int levelNumber) => _levelCollections[levelNumber - 1];

    /// <summary>Offers this campaign to whichever developer tool is listening.</summary>
    public void Load() => LoadClick?.Invoke(this);
}
