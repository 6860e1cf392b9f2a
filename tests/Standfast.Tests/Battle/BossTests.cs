/*
 * Plays the bosses through whole fights. One test writes down what a boss brings into the level
 * and compares it with a script, and another ends the fight at many different moments to see that
 * pooled views and objects all come back. The remaining tests pin down single rules of the
 * general, the splitter, the bombard and the ravager. KillAll or LeaveAndReturn ends a fight, and
 * AssertFieldClears must come after it, because it waits for the level to empty itself.
 */
using Standfast.Enemies;
using Standfast.Engine.Graphics;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Traps;
using Standfast.Views;

namespace Standfast.Tests.Battle;

public sealed class BossTests
{
    private static readonly Vector3 BossPlace = new(0, 0, 9);

    /// <summary>What each boss is seen to do in one cycle: the views that it adds and the features that it shows.</summary>
    public static TheoryData<string, string> Cycles => new()
    {
        { "broodmother", "Skitter Darter" },
        { "gunner", "MechSlug Rammer" },
        { "ravager", "DashIndicatorFeature ShieldFeature Skitter" },
        { "bombard", "AimFeature HeavyShell AimFeature ClusterShell Shell Skitter" },
        { "dynamo", "ArcBolt CoilTrap Spitter" },
        { "general", "EmberRammer EmberLobber EmberDarter" },
    };

    [Theory]
    [MemberData(nameof(Cycles))]
    public void A_boss_goes_through_its_cycle_twice_and_leaves_nothing_behind(string type, string cycle)
    {
        using var battle = TestBattle.Start();
        var boss = Enter(battle, type);
        List<string> seen = [];
        // Listening starts only after the boss has entered, so features it gained on the way in
        // are not noted.
        boss.Features.FeatureAdded += feature => Note(feature.Key);
        battle.Resolve<SignalBus>().Subscribe<LevelObjectAdded>(signal =>
        {
            // Other objects, such as dropped bonuses, are not part of a boss's cycle and would
            // upset the comparison.
            if (signal.Obj is Enemy or Projectile or TrapLevelObject)
            {
                Note(signal.Obj.Config.ResourceTemplate);
            }
        });

        string[] expected = [.. cycle.Split(' '), .. cycle.Split(' ')];
        // Minions are removed at every check, so they neither pile up nor hold back the boss. The
        // run stops once enough entries are noted, and the comparison below then settles their
        // order.
        battle.RunUntil(() => DismissMinions(battle, boss) && seen.Count >= expected.Length, seconds: 90);

        Assert.Equal(expected, seen);
        KillAll(battle);
        AssertFieldClears(battle);

        void Note(string what)
        {
            // Repeats in a row count once, so Skitter, Skitter, Darter is noted as Skitter,
            // Darter. No cycle listed above begins with what it ends with, so the seam between two
            // rounds stays visible.
            if (seen.LastOrDefault() != what)
            {
                seen.Add(what);
            }
        }
    }

    [Theory]
    [InlineData("broodmother")]
    [InlineData("splitter")]
    [InlineData("gunner")]
    [InlineData("ravager")]
    [InlineData("bombard")]
    [InlineData("dynamo")]
    [InlineData("general")]
    public void A_boss_can_be_killed_or_left_at_any_moment_and_its_view_comes_back_as_new(string type)
    {
        using var battle = TestBattle.Start(framesPerSecond: 20);
        var firstLook = LookOf(battle, battle.Add(type, BossPlace));
        LeaveAndReturn(battle);

        // No phase is shorter than this stride, and no cycle longer than the last moment.
        for (var moment = 0.3f; moment < 22; moment += 0.5f)
        {
            foreach (var isKilled in (bool[])[true, false])
            {
                // Topped up every round, so that the hero outlives the whole series.
                battle.Hero.Health = 1_000_000;
                var boss = battle.Add(type, BossPlace);
                // Views are reused, so a colour, height or disabled component left over from the
                // previous fight would show up here.
                Assert.Equal(firstLook, LookOf(battle, boss));
                battle.Run(moment);
                if (isKilled)
                {
                    KillAll(battle);
                }
                else
                {
                    LeaveAndReturn(battle);
                }

                AssertFieldClears(battle);
            }
        }
    }

    [Fact]
    public void The_general_cannot_be_hurt_until_his_last_guard_is_dead()
    {
        using var battle = TestBattle.Start();
        var general = Enter(battle, "general");
        var body = battle.ViewOf<EnemyView>(general).Node.FindInChildren<MeshRenderer>()!;
        battle.Run(2);
        var guards = battle.All<Enemy>().FindAll(enemy => enemy != general);
        // After two seconds the guards must stand in a ring around the general.
        Assert.All(guards, guard => Assert.InRange(Vector3.Distance(guard.Position, general.Position), 3.3f, 4.3f));

        // The dummy is no guard, so its death must not count towards lifting the protection.
        battle.Kill(battle.Dummy(new Vector3(6, 0, -12)));
        guards.Skip(1).ToList().ForEach(battle.Kill);
        // With one guard left the hit returns 0, the damage really done, and the body wears the
        // invulnerable material.
        Assert.Equal(0, general.Damage(new SingleDamage(10)));
        Assert.Same(Assets.Load<Material>("materials/invulnerable"), body.SharedMaterial);

        battle.Kill(guards[0]);
        Assert.Equal(10, general.Damage(new SingleDamage(10)));
        Assert.Same(Assets.Load<Material>("materials/toon"), body.SharedMaterial);
    }

    [Fact]
    public void A_hero_who_stands_still_as_the_general_wakes_shoots_at_the_guard()
    {
        using var battle = TestBattle.Start();
        battle.Arm();
        Enter(battle, "general");

        battle.Run(1);

        Assert.Equal("Guard", battle.Hero.CurrentTarget?.Config.ResourceTemplate);
    }

    [Fact]
    public void The_splitter_halves_twice()
    {
        using var battle = TestBattle.Start();
        Enter(battle, "splitter");

        List<int> generations = [];
        for (var i = 0; i < 3; i++)
        {
            battle.All<Enemy>().ForEach(battle.Kill);
            battle.Run(2);
            generations.Add(battle.All<Enemy>().Count);
        }

        // Each round kills everything alive: one boss leaves 2, those leave 4, and the four leave
        // none.
        Assert.Equal([2, 4, 0], generations);
    }

    [Fact]
    public void A_grenade_that_lands_late_does_not_take_the_next_marker_with_it()
    {
        using var battle = TestBattle.Start();
        var boss = Enter(battle, "bombard");
        var markers = battle.Resolve<AimFeatureView.IndicatorPool>();
        battle.RunUntil(() => battle.All<Grenade>().Count > 0);
        var grenade = battle.All<Grenade>()[0];
        var velocity = grenade.Velocity;
        boss.Features.TryGet<AimFeature>(out var first);

        // Holds the first grenade in the air until the boss aims anew, then sends it on at ten
        // times its speed so that it lands during the second aim.
        grenade.Velocity = Vector3.Zero;
        battle.RunUntil(() => boss.Features.TryGet<AimFeature>(out var current) && current != first);
        grenade.Velocity = velocity * 10;
        battle.RunUntil(() => grenade.IsExploded);

        Assert.True(boss.Features.Has<AimFeature>());
        // The late explosion may clear only its own marker, so the one for the current aim must
        // still be in use.
        Assert.Equal(1, markers.InUseCount);
    }

    [Fact]
    public void The_ravager_skips_its_dash_for_a_hero_out_of_range()
    {
        // The field is made long enough for the boss to stand 44 units up the z axis, beyond the
        // reach of its dash.
        using var battle = TestBattle.Start(new TestLevel { MapBounds = new Rect(-8, -4, 16, 50) });
        var boss = battle.Spawn("ravager", new Vector3(0, 0, 44));
        List<string> features = [];
        boss.Features.FeatureAdded += feature => features.Add(feature.Key);

        battle.Run(4.5f);

        // In the normal cycle the dash indicator comes before the shield; here the shield must be
        // the only feature added.
        Assert.Equal([nameof(ShieldFeature)], features);
    }

    private static Enemy Enter(TestBattle battle, string type)
    {
        battle.Hero.Health = 1_000_000;
        return battle.Spawn(type, BossPlace);
    }

    /// <summary>
    /// Returns true so that it can stand in front of &amp;&amp; in a RunUntil condition and run at
    /// every check.
    /// </summary>
    private static bool DismissMinions(TestBattle battle, Enemy boss)
    {
        battle.All<Enemy>().FindAll(enemy => enemy != boss).ForEach(enemy => enemy.Dispose());
        return true;
    }

    private static void KillAll(TestBattle battle)
    {
        // Looks again after each kill instead of walking a fixed list, because a dying enemy such
        // as the splitter can leave new ones behind.
        while (battle.All<Enemy>().Find(enemy => !enemy.IsNotActive()) is { } enemy)
        {
            // The general cannot be hurt while a guard lives, and he may be found before they are,
            // so the protection is taken off first.
            enemy.Features.TryRemoveFeature<InvulnerableFeature>();
            battle.Kill(enemy);
        }
    }

    /// <summary>
    /// Leaves the level without killing anyone and loads the same one again. The level has to be
    /// empty between the two, and the hero is put back at the origin.
    /// </summary>
    private static void LeaveAndReturn(TestBattle battle)
    {
        battle.Battle.DisposeLevel();
        Assert.Empty(battle.Level.Objects);
        battle.Battle.LoadLevel(battle.Level.LevelConfig, battle.Battle.CurrentContext!);
        battle.Battle.Activate();
        battle.PlaceHero(Vector3.Zero);
    }

    /// <summary>Waits out every shot and trap, and every timer that could still bring something new.</summary>
    private static void AssertFieldClears(TestBattle battle)
    {
        // Bonuses are removed only after this wait, so that those dropped in the meantime go as
        // well.
        battle.Run(7);
        battle.All<Standfast.Bonuses.BonusObject>().ForEach(bonus => bonus.Dispose());
        battle.RunUntil(() => battle.Level.Objects.Count == 1, seconds: 10);

        // One object remains in the level, and the pools must agree: a higher sum means that
        // something was removed without being given back.
        Assert.Equal(1, battle.Resolve<IReadOnlyDictionary<string, LevelObjectPool>>().Values.Sum(pool => pool.InUseCount));
        Assert.Equal(0, battle.Resolve<AimFeatureView.IndicatorPool>().InUseCount);
    }

    /// <summary>
    /// Sums up a view as text, made of its enabled components, the height of its body to two
    /// decimals and its brightness, which counts as 1 if never set. Equal text is taken as an equal
    /// look.
    /// </summary>
    private static string LookOf(TestBattle battle, Enemy enemy)
    {
        var view = battle.ViewOf<EnemyView>(enemy).Node;
        var body = view.FindInChildren<MeshRenderer>()!;
        var properties = new PropertyBlock();
        body.GetPropertyBlock(properties);
        var parts = view.FindAllInChildren<Component>().Where(part => part.Enabled).Select(part => part.GetType().Name);
        return $"{string.Join(' ', parts)} {body.Node.Position.Y:F2} {properties.GetFloat(ShaderProperty.Id("_Brightness"), 1)}";
    }
}
