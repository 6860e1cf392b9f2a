using Standfast.Enemies;
using Standfast.Levels;
using Standfast.Rewards;

namespace Standfast.Tools.Shots;

/// <summary>Stages a fight on one of the campaigns' floors, with nobody in it but the hero and those who are to be pictured.</summary>
internal static class Skirmish
{
    public const string Pad = "landingPad";
    public const string Flats = "rustFlats";
    public const string Refinery = "frostRefinery";
    public const string Foundry = "emberFoundry";

    /// <summary>Runs until a little after the cue. The hero cannot die before it comes.</summary>
    public static Level Fight(
        PhotoShoot shoot, string floor, string type, Vector3[] places, Func<Level, bool> cue, float after, int? health = null)
    {
        var battle = shoot.Resolve<BattleService>();
        var arena = new EmptyArena(Assets.Load<LevelTilesCollection>($"floors/{floor}/floor"));
        battle.DisposeLevel();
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
