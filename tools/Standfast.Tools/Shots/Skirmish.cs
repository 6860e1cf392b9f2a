using Standfast.Campaigns;
using Standfast.Enemies;
using Standfast.Levels;
using Standfast.Rewards;
using Standfast.State;

namespace Standfast.Tools.Shots;

/// <summary>Stages a fight on one of the campaigns' floors, with nobody in it but the hero and those who are to be pictured.</summary>
internal static class Skirmish
{
    public const string Pad = "landingPad";
    public const string Flats = "rustFlats";
    public const string Refinery = "frostRefinery";
    public const string Foundry = "emberFoundry";

    /// <summary>Runs until a little after the cue. The hero cannot die before it comes.</summary>
    /// <param name="metAs">The kind whose first meeting the HUD's campaign counter shows, when it is not the one pictured.</param>
    public static Level Fight(
        PhotoShoot shoot,
        string floor,
        string type,
        Vector3[] places,
        Func<Level, bool> cue,
        float after,
        int? health = null,
        string? metAs = null)
    {
        var battle = shoot.Resolve<BattleService>();
        var arena = new EmptyArena(Assets.Load<LevelTilesCollection>($"floors/{floor}/floor"));
        battle.DisposeLevel();
        MeetAt(shoot, metAs ?? type);
        shoot.Resolve<RewardService>().InitializeCurrent();
        battle.LoadLevel(arena, new BattleContext(BattleMode.CheatLevelLoader, false, arena, IsInfinite: true));
        battle.Activate();
        foreach (var place in places)
        {
            Add(shoot, type, place, health);
        }

        shoot.RunUntil(() =>
        {
            battle.Player.Health = battle.Player.PlayerSettings.Health;
            return cue(battle.Level);
        });
        shoot.Run(after);
        return battle.Level;
    }

    /// <summary>
    /// Puts the run at the level where the kind is first met, so that the HUD counts as it does in that fight. A kind is known by
    /// its look, or else by the breeds that are named after it.
    /// </summary>
    private static void MeetAt(PhotoShoot shoot, string type)
    {
        var roster = shoot.Resolve<IReadOnlyDictionary<string, EnemySettingsSerializable>>();
        var look = roster[type].ResourceTemplate;
        var breed = char.ToUpperInvariant(type[0]) + type[1..];
        var record = shoot.Resolve<UserStateService>().State.Campaign;
        (record.CurrentCampaignId, record.CurrentLevel) =
            FirstMeeting(shoot, met => roster[met].ResourceTemplate == look) ?? FirstMeeting(shoot, met => met.EndsWith(breed, StringComparison.Ordinal)) ?? default;
    }

    private static (string CampaignId, int Level)? FirstMeeting(PhotoShoot shoot, Func<string, bool> isMet)
    {
        var campaigns = shoot.Resolve<ICampaignMissionStorage>();
        var meetings =
            from campaignId in campaigns.Campaigns
            let campaign = campaigns.GetConfig(campaignId)
            from number in Enumerable.Range(1, campaign.LevelCount)
            where campaign.GetLevelCollection(number).Config.Levels
                .SelectMany(level => level.Spawns)
                .SelectMany(spawn => spawn.Settings.Enemies)
                .Any(entry => isMet(entry.EnemyType))
            select ((string CampaignId, int Level)?)(campaignId, number);
        return meetings.FirstOrDefault();
    }

    public static bool Seen<T>(Level level) => level.Objects.OfType<T>().Any();

    public static bool Shown<T>(Level level)
        where T : LevelObjectFeature => level.Objects.Any(obj => obj.Features.Has<T>());

    public static Func<Level, bool> Arrived(string view) => level => level.Objects.Any(obj => obj.Config.ResourceTemplate == view);

    public static void Add(PhotoShoot shoot, string type, Vector3 place, int? health = null)
    {
        var enemy = shoot.Resolve<EnemyFactory>().Create(place, Quaternion.LookAlong(-Vector3.Forward), type);
        enemy.Health = health ?? enemy.Health;
        shoot.Resolve<BattleService>().Level.Add(enemy);
    }

    private sealed class EmptyArena(LevelTilesCollection floor) : ILevelConfig
    {
        public string Name => "shots";

        public LevelTilesCollection LevelCollection => floor;

        public IReadOnlyList<SpawnConfig> Spawns => [];

        // No larger than the view, so that nobody strafes out of the picture.
        public Rect MapBounds => new(-5.2f, -16, 10.4f, 23);

        public IEnumerable<IReward>? Loot => null;

        public LevelBonusConfig? Bonuses => null;
    }
}
