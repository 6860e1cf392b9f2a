using Standfast.Bonuses;
using Standfast.Enemies;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Rewards;
using Standfast.Traps;
using Standfast.Views;

namespace Standfast.Tools.Shots;

/// <summary>Every kind of enemy and boss at the moment that it is known for, and the four pickups.</summary>
internal static class EnemyShots
{
    private static readonly Vector3 BossPlace = new(0, 0, 4);
    private static readonly Vector3[] PackPlaces = [new(-3.5f, 0, 1), new(0.5f, 0, 4), new(4, 0, 0)];

    /// <summary>Each picture is taken a little after its cue.</summary>
    private static readonly (string Name, string Type, Func<Level, bool> Cue, float After)[] Packs =
    [
        ("skitter", "skitter", Seen<Bullet>, 0.6f),
        ("crusher", "crusher", Seen<Bullet>, 1.3f),
        ("darter", "darter", Seen<Bullet>, 0.9f),
        ("shellback", "shellback", Shown<ShieldFeature>, 0.4f),
        ("spitter", "spitter", Shown<AimFeature>, 1.25f),
        ("lobber", "lobber", Seen<Grenade>, 0.35f),
        ("puffer", "puffer", Seen<DivideBullet>, 1.45f),
        ("nest", "nest", Arrived("Skitter"), 0.3f),
        ("rammer", "rammer", Shown<DashIndicatorFeature>, 0.6f),
    ];

    private static readonly (string Name, string Type, Func<Level, bool> Cue, float After)[] Bosses =
    [
        ("broodmother", "broodmother", Arrived("Skitter"), 0.9f),
        ("splitter", "splitter", Seen<Bullet>, 1),
        ("gunner", "gunner", Arrived("MechSlug"), 0.5f),
        ("ravager-dash", "ravager", Shown<DashIndicatorFeature>, 0.5f),
        ("bombard-shell", "bombard", Seen<Grenade>, 0.4f),
        ("bombard-cluster", "bombard", level => level.Objects.OfType<DivideGrenade>().Count() > 1, 0.15f),
        ("dynamo-bolts", "dynamo", Arrived("ArcBolt"), 0.75f),
        ("dynamo-traps", "dynamo", Seen<TrapLevelObject>, 2.1f),
        ("general", "general", Arrived("Guard"), 0.85f),
    ];

    public static void Take(PhotoShoot shoot)
    {
        shoot.Launch(scene: null);
        foreach (var (name, type, cue, after) in Packs)
        {
            Fight(shoot, type, PackPlaces, cue, after, health: 1000);
            shoot.Take($"enemy-{name}");
        }

        foreach (var (name, type, cue, after) in Bosses)
        {
            Fight(shoot, type, [BossPlace], cue, after);
            shoot.Take($"boss-{name}");
        }

        // By the time that its shield goes up the ravager is on top of a hero who stands still.
        var hero = Fight(shoot, "ravager", [BossPlace], Shown<ShieldFeature>, 0).Player!;
        shoot.Resolve<ViewService>().GetView<LevelObjectView>(hero).Node.Position = new Vector3(2, 0, -15);
        shoot.Run(0.6f);
        shoot.Take("boss-ravager-shield");

        Fight(shoot, "splitterHalf", PackPlaces[1..], Arrived("SplitterQuarter"), 0.9f, health: 60);
        shoot.Take("boss-splitter-divided");
        TakeBonuses(shoot);
    }

    private static void TakeBonuses(PhotoShoot shoot)
    {
        var level = Fight(shoot, "skitter", [.. PackPlaces, .. PackPlaces.Select(place => place * 2)], _ => true, 0.3f);
        shoot.Resolve<Inventory.InventoryService>().OpenWeapon("shotgun");
        string[] kinds = ["heal", "fireBullets", "changeWeapon", "nuke"];
        for (var i = 0; i < kinds.Length; i++)
        {
            var bonus = shoot.Resolve<BonusFactory>().Create(Assets.Load<BonusSettings>($"bonuses/{kinds[i]}"));
            level.AddActivated(shoot.Resolve<BonusObjectFactory>().Create(bonus, new Vector3((i * 3) - 4.5f, 0, -3)));
        }

        shoot.Run(0.7f);
        shoot.Take("bonuses");

        level.Objects.OfType<NukeBonusObject>().First().CollideWith(level.Player!);
        shoot.Run(0.25f);
        shoot.Take("bonus-nuke");
    }

    private static Level Fight(PhotoShoot shoot, string type, Vector3[] places, Func<Level, bool> cue, float after, int? health = null)
    {
        var battle = shoot.Resolve<BattleService>();
        var arena = new EmptyArena();
        battle.DisposeLevel();
        shoot.Resolve<RewardService>().InitializeCurrent();
        battle.LoadLevel(arena, new BattleContext(BattleMode.CheatLevelLoader, false, arena, IsInfinite: true));
        battle.Activate();
        foreach (var place in places)
        {
            var enemy = shoot.Resolve<EnemyFactory>().Create(place, Quaternion.LookAlong(-Vector3.Forward), type);
            enemy.Health = health ?? enemy.Health;
            battle.Level.Add(enemy);
        }

        shoot.RunUntil(() =>
        {
            battle.Player.Health = battle.Player.PlayerSettings.Health;
            return cue(battle.Level);
        });
        shoot.Run(after);
        return battle.Level;
    }

    private static bool Seen<T>(Level level) => level.Objects.OfType<T>().Any();

    private static bool Shown<T>(Level level)
        where T : LevelObjectFeature => level.Objects.Any(obj => obj.Features.Has<T>());

    private static Func<Level, bool> Arrived(string view) => level => level.Objects.Any(obj => obj.Config.ResourceTemplate == view);

    private sealed class EmptyArena : ILevelConfig
    {
        public string Name => "shots";

        public LevelTilesCollection LevelCollection => ShootPolygonSettings.Instance.LevelCollection;

        public IReadOnlyList<SpawnConfig> Spawns => [];

        // No larger than the view, so that nobody strafes out of the picture.
        public Rect MapBounds => new(-5.2f, -16, 10.4f, 23);

        public IEnumerable<IReward>? Loot => null;

        public LevelBonusConfig? Bonuses => null;
    }
}
