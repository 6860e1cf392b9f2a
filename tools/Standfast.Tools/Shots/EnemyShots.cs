/*
 * Pictures enemies, bosses and bonuses by running staged fights to a telling moment. Two tables
 * drive most of it: each row names a floor, a cue to wait for and a delay after it, and
 * Skirmish.Fight plays the row before the picture is taken. Scenes that do not fit a row are
 * staged by hand after the loops. Each Fight replaces the level before it, so a picture must be
 * taken before the next Fight.
 */
using Standfast.Bonuses;
using Standfast.Enemies;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Traps;
using Standfast.Views;
using static Standfast.Tools.Shots.Skirmish;

namespace Standfast.Tools.Shots;

/// <summary>Every kind of enemy and boss where it is first met, at the moment that it is known for, and the four pickups.</summary>
internal static class EnemyShots
{
    private static readonly Vector3 BossPlace = new(0, 0, 4);
    private static readonly Vector3[] PackPlaces = [new(-3.5f, 0, 1), new(0.5f, 0, 4), new(4, 0, 0)];

    /// <summary>Each picture is taken a little after its cue.</summary>
    private static readonly (string Type, string Floor, Func<Level, bool> Cue, float After)[] Packs =
    [
        ("skitter", Pad, Seen<Bullet>, 0.6f),
        ("crusher", Pad, Seen<Bullet>, 1.3f),
        ("darter", Pad, Seen<Bullet>, 0.9f),
        ("shellback", Flats, Shown<ShieldFeature>, 0.4f),
        ("spitter", Flats, Shown<AimFeature>, 1.25f),
        ("lobber", Flats, Seen<Grenade>, 0.35f),
        ("puffer", Refinery, Seen<DivideBullet>, 1.45f),
        ("nest", Flats, Arrived("Skitter"), 0.3f),
        ("rammer", Flats, Shown<DashIndicatorFeature>, 0.6f),
    ];

    /// <summary>
    /// Name goes into the file name and Type picks the enemy, so one boss can have several rows:
    /// gunner waits for a bullet in one and for a MechSlug in the other.
    /// </summary>
    private static readonly (string Name, string Type, string Floor, Func<Level, bool> Cue, float After)[] Bosses =
    [
        ("broodmother", "broodmother", Flats, Arrived("Skitter"), 0.9f),
        ("splitter", "splitter", Flats, Seen<Bullet>, 1),
        ("gunner-aiming", "gunner", Flats, Seen<Bullet>, 3.1f),
        ("gunner", "gunner", Flats, Arrived("MechSlug"), 0.5f),
        ("ravager-dash", "ravager", Refinery, Shown<DashIndicatorFeature>, 0.5f),
        ("bombard-shell", "bombard", Refinery, Seen<Grenade>, 0.4f),
        ("bombard-cluster", "bombard", Refinery, level => level.Objects.OfType<DivideGrenade>().Count() > 1, 0.15f),
        ("dynamo-bolts", "dynamo", Refinery, Arrived("ArcBolt"), 0.75f),
        ("dynamo-traps", "dynamo", Refinery, Seen<TrapLevelObject>, 2.1f),
        ("emberMother", "emberMother", Foundry, Seen<Bullet>, 1),
        ("warGunner", "warGunner", Foundry, Arrived("MechSlug"), 0.7f),
        ("general", "general", Foundry, Arrived("Guard"), 0.85f),
    ];

    public static void Take(PhotoShoot shoot)
    {
        shoot.Launch(scene: null);
        foreach (var (type, floor, cue, after) in Packs)
        {
            // Three of the kind are placed with 1000 health each, so that they last until the cue.
            // The bosses below are given no figure and keep their own health.
            Fight(shoot, floor, type, PackPlaces, cue, after, health: 1000);
            shoot.Take($"enemy-{type}");
        }

        foreach (var (name, type, floor, cue, after) in Bosses)
        {
            Fight(shoot, floor, type, [BossPlace], cue, after);
            shoot.Take($"boss-{name}");
        }

        // By the time that its shield goes up the ravager is on top of a hero who stands still.
        var hero = Fight(shoot, Refinery, "ravager", [BossPlace], Shown<ShieldFeature>, 0).Player!;
        // Fight was given a delay of 0 and returned right on the cue, so the hero can be moved
        // first and the 0.6 seconds run afterwards.
        shoot.Resolve<ViewService>().GetView<LevelObjectView>(hero).Node.Position = new Vector3(2, 0, -15);
        shoot.Run(0.6f);
        shoot.Take("boss-ravager-shield");

        // Two halves with only 60 health each stand in the last two places, and the cue waits for
        // a SplitterQuarter to appear. The campaign counter is set by the whole splitter.
        Fight(shoot, Flats, "splitterHalf", PackPlaces[1..], Arrived("SplitterQuarter"), 0.9f, health: 60, metAs: "splitter");
        shoot.Take("boss-splitter-divided");
        TakeBreed(shoot, "frost", Refinery);
        TakeBreed(shoot, "ember", Foundry);
        TakeBonuses(shoot);
    }

    /// <summary>
    /// Lines up the kinds of one breed in a grid, in the order of Packs. The roster must hold the
    /// breed's Skitter, such as frostSkitter, because Fight looks it up to set the campaign
    /// counter.
    /// </summary>
    private static void TakeBreed(PhotoShoot shoot, string breed, string floor)
    {
        // With no places given nobody is added, so "skitter" has no effect here: the call only
        // loads the floor and sets the counter.
        Fight(shoot, floor, "skitter", [], _ => true, 0, metAs: breed + "Skitter");
        var roster = shoot.Resolve<IReadOnlyDictionary<string, EnemySettingsSerializable>>();
        foreach (var (i, (type, _, _, _)) in Packs.Index())
        {
            // A kind that this place does not breed keeps its square empty.
            var bred = breed + char.ToUpperInvariant(type[0]) + type[1..];
            if (roster.ContainsKey(bred))
            {
                // Three columns, with whole-number division for the row: spitter has index 4, so
                // it stands in column 1 of row 1, at x = 0 and z = 3.1.
                Add(shoot, bred, new Vector3((i % 3 * 3.6f) - 3.6f, 0, (i / 3 * 3.6f) - 0.5f));
            }
        }

        shoot.TakeAfter(0.75f, $"enemy-{breed}-breed");
    }

    private static void TakeBonuses(PhotoShoot shoot)
    {
        // Six skitters: three at the usual places and three twice as far from the origin.
        var level = Fight(shoot, Pad, "skitter", [.. PackPlaces, .. PackPlaces.Select(place => place * 2)], _ => true, 0.3f);
        shoot.Resolve<Inventory.InventoryService>().OpenWeapon("shotgun");
        string[] kinds = ["heal", "fireBullets", "changeWeapon", "nuke"];
        for (var i = 0; i < kinds.Length; i++)
        {
            var bonus = shoot.Resolve<BonusFactory>().Create(Assets.Load<BonusSettings>($"bonuses/{kinds[i]}"));
            // The four bonuses lie in a row at x = -4.5, -1.5, 1.5 and 4.5.
            level.AddActivated(shoot.Resolve<BonusObjectFactory>().Create(bonus, new Vector3((i * 3) - 4.5f, 0, -3)));
        }

        shoot.Run(0.7f);
        shoot.Take("bonuses");

        // The collision is called directly, so the hero need not walk there. It comes after the
        // picture that shows all four bonuses.
        level.Objects.OfType<NukeBonusObject>().First().CollideWith(level.Player!);
        shoot.Run(0.25f);
        shoot.Take("bonus-nuke");
    }
}
