/*
 * Plays enemies, a spawn point and a trap through a simulated battle and checks what they do to
 * the hero and what becomes of their views. A test starts its own TestBattle, places its objects,
 * moves game time on with Run, RunUntil or Frame, and then reads health, positions, signals or the
 * renderer. Nothing happens between those calls, so a check placed straight after Damage or
 * Dispose sees only what that call did at once. Views are pooled, so several tests hold on to a
 * renderer after its enemy has gone to see what the next user would get.
 */
using Standfast.Enemies;
using Standfast.Engine.Graphics;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Views;

namespace Standfast.Tests.Battle;

public sealed class EnemyTests
{
    /// <summary>
    /// Eight units along Z from the origin, which is where the hero stands unless a test calls
    /// PlaceHero.
    /// </summary>
    private static readonly Vector3 Ahead = new(0, 0, 8);

    /// <summary>
    /// There is no assert here: both halves depend on RunUntil failing when its seconds run out.
    /// The hero must first lose health within 15 seconds without being armed, then the enemy must
    /// be gone within 60 seconds of his getting a weapon.
    /// </summary>
    [Theory]
    [InlineData("skitter")]
    [InlineData("crusher")]
    [InlineData("darter")]
    [InlineData("shellback")]
    [InlineData("spitter")]
    [InlineData("lobber")]
    [InlineData("puffer")]
    [InlineData("nest")]
    [InlineData("rammer")]
    public void Every_enemy_hurts_a_hero_who_does_nothing_and_falls_to_his_pistol(string type)
    {
        using var battle = TestBattle.Start();
        var enemy = battle.Spawn(type, Ahead);

        battle.RunUntil(() => battle.Hero.Health < 100, seconds: 15);

        // With his usual 100 he could die before the enemy does, which would end the shooting.
        battle.Hero.Health = 10_000;
        battle.Arm();
        // He shoots only while he stands still.
        battle.Hero.IsMoving = false;
        battle.RunUntil(() => enemy.IsDisposed, seconds: 60);
    }

    [Theory]
    [InlineData("skitter")]
    [InlineData("nest")]
    [InlineData("gunner")]
    public void Every_enemy_blinks_when_it_is_hit_and_its_reused_view_comes_back_unlit(string type)
    {
        using var battle = TestBattle.Start();
        var enemy = battle.Spawn(type, Ahead);
        // The renderer is fetched while the enemy lives, because it is read again after the enemy
        // has given its view back.
        var body = battle.ViewOf<LevelObjectView>(enemy).Node.FindInChildren<MeshRenderer>()!;
        var properties = new PropertyBlock();
        // Copies the renderer's current properties into the shared block on each call. A block
        // without the property counts as brightness 1, which is unlit.
        float Brightness()
        {
            body.GetPropertyBlock(properties);
            return properties.GetFloat(ShaderProperty.Id("_Brightness"), 1);
        }

        enemy.Damage(new SingleDamage(1));
        battle.Frame();
        Assert.True(Brightness() > 2);

        // Half a second is enough for the blink to fade by itself.
        battle.Run(0.5f);
        Assert.Equal(1, Brightness(), 0.01f);

        // The second blink is cut off after one frame. No time passes between Dispose and the
        // check, so the light has to be reset by the release itself and not by the fade.
        enemy.Damage(new SingleDamage(1));
        battle.Frame();
        enemy.Dispose();
        Assert.Equal(1, Brightness(), 0.01f);
    }

    /// <summary>
    /// The dummy stands one unit from the hero, close enough to bite. Exactly two bites fit into
    /// 1.5 seconds; a bite on every frame would cost far more health.
    /// </summary>
    [Fact]
    public void A_bite_comes_once_per_cooldown_and_never_during_a_pause()
    {
        using var battle = TestBattle.Start();
        var enemy = battle.Dummy(Vector3.Forward);
        var bite = enemy.EnemySettings.Damage;

        battle.Run(1.5f);
        Assert.Equal(100 - (2 * bite), battle.Hero.Health);

        // At scale 0 game time stands still, so five more seconds of running must not let the
        // cooldown expire.
        GameTime.Scale = 0;
        battle.Run(5);
        Assert.Equal(100 - (2 * bite), battle.Hero.Health);
    }

    /// <summary>
    /// The same repulsion of 2.6 moves a skitter by 2 units, but by nothing when the velocity is
    /// zero, and it never moves a nest.
    /// </summary>
    [Theory]
    [InlineData("skitter", 20, 2)]
    [InlineData("skitter", 0, 0)]
    [InlineData("nest", 20, 0)]
    public void A_push_is_repulsion_over_mass_unless_mass_or_speed_is_zero(string type, float speed, float pushed)
    {
        using var battle = TestBattle.Start();
        var enemy = battle.Add(type, Ahead);
        // Without its own walking, a change in Z comes from the push alone: 8 + 2 = 10 in the
        // first case and 8 in the other two.
        enemy.EnemySettings.Speed = 0;
        battle.Run(1);

        enemy.Repel(2.6f, Vector3.Forward * speed);
        battle.Run(0.6f);

        Assert.Equal(Ahead.Z + pushed, enemy.Position.Z, 0.01f);
        Assert.False(enemy.IsRepelled);
    }

    /// <summary>
    /// The enemy is removed 0.3 seconds after it was added, while its body still wears the
    /// dissolving material. Both ways out, a kill and a plain Dispose, must cancel the activation
    /// that is still pending.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_enemy_that_goes_during_its_fade_in_stays_gone_and_its_view_wears_its_own_material(bool isKilled)
    {
        using var battle = TestBattle.Start();
        var activated = battle.Watch<LevelObjectActivated>();
        var enemy = battle.Add("spitter", Ahead);
        var body = battle.ViewOf<EnemyView>(enemy).Node.FindInChildren<MeshRenderer>()!;
        battle.Run(0.3f);
        Assert.True(body.SharedMaterial.Dissolves);

        (isKilled ? () => battle.Kill(enemy) : (Action)enemy.Dispose)();
        // Runs well past the fade-in, so an activation that was left pending would raise its
        // signal here.
        battle.Run(3);

        Assert.DoesNotContain(activated, signal => signal.Obj == enemy);
        Assert.True(enemy.IsDisposed);
        Assert.False(body.SharedMaterial.Dissolves);
    }

    /// <summary>
    /// Follows one view through a death that breaks the body into gibs and then through its next
    /// use, where nothing of that death may remain.
    /// </summary>
    [Fact]
    public void A_cruel_death_throws_gibs_that_land_and_the_reused_view_is_whole_and_runs()
    {
        using var battle = TestBattle.Start();
        var enemy = battle.Spawn("skitter", Ahead);
        var view = battle.ViewOf<EnemyView>(enemy).Node;
        var body = view.FindInChildren<MeshRenderer>()!;
        battle.Run(0.5f);

        enemy.Kill(new DeathContext(IsCruelDeath: true, Vector3.Forward, Repulsion: 1, ProjectileSpeed: 20));
        battle.Run(1.2f);

        // The gibs hang below the enemy's own view, so they go back to the pool with it unless
        // they are removed.
        var gibs = view.FindAllInChildren<BallisticGib>();
        Assert.False(body.Node.Active);
        Assert.NotEmpty(gibs);
        // Each gib must lie on the floor and more than one unit further along Z than the enemy,
        // which is the direction passed in the DeathContext.
        Assert.All(gibs, gib => Assert.True(MathF.Abs(gib.Node.Position.Y) < 0.01f && gib.Node.Position.Z > enemy.Position.Z + 1));

        battle.RunUntil(() => enemy.IsDisposed);
        // Adds skitters until the pool hands out the same view again. Those added on the way keep
        // their views, so the search moves on; it ends only because the dead enemy's view was
        // returned.
        while (battle.ViewOf<EnemyView>(battle.Add("skitter", Ahead)).Node != view)
        {
        }

        Assert.True(body.Node.Active);
        Assert.Empty(view.FindAllInChildren<BallisticGib>());

        battle.Run(1);
        var properties = new PropertyBlock();
        body.GetPropertyBlock(properties);
        // The Z component is compared with the first frame of the run clip, which shows that the
        // reused body is playing that clip and not one from its death.
        Assert.Equal(body.Mesh!.FindClip("run")!.FirstFrame, properties.GetVector(ShaderProperty.Id("_AnimationFrames")).Z);
    }

    /// <summary>
    /// An enemy's delay is waited out after its release. The first comes at 1, the second at 1 + 2
    /// = 3, the third at 3 + 2 = 5; the last delay ends at 5 + 5 = 10 and the spawn point goes at
    /// 11.
    /// </summary>
    [Fact]
    public void A_spawn_point_releases_its_list_on_time_and_goes_a_second_after_the_last_delay()
    {
        using var battle = TestBattle.Start();
        var settings = battle.Read<SpawnSettingsSerializable>("""
            extends: spawns/burrow
            initialDelay: 1
            squadBuild: squads/pair
            enemies: [{ enemyType: skitter, delay: 2 }, { enemyType: crusher, delay: 2 }, { enemyType: skitter, delay: 5 }]
            """);
        var spawn = battle.Resolve<SpawnObjectFactory>().Create(Ahead, battle.Resolve<EnemySpawnFactory>().Create(settings));
        battle.Level.AddActivated(spawn);
        // The released enemies attack him, and he has to outlast all eleven seconds.
        battle.Hero.Health = 10_000;
        var start = GameTime.Now;
        List<(float Second, float X)> releases = [];
        // Times are rounded to whole seconds because a release happens on a frame, slightly off
        // the exact moment. X shows the place in the squad: the pair has two, so the third enemy
        // uses the first one again.
        battle.Resolve<SignalBus>().Subscribe<DelayedActivationStarted>(signal =>
            releases.Add((MathF.Round(GameTime.Now - start), signal.Model.Position.X)));

        battle.RunUntil(() => spawn.IsDisposed);

        Assert.Equal([(1, -1.3f), (3, 1.3f), (5, -1.3f)], releases);
        Assert.Equal(11, GameTime.Now - start, 0.15f);
    }

    /// <summary>
    /// The 30 units between the two leave room for all three increases. The last entry, 2, is the
    /// drop once the sting has landed. The handler is added after Spawn, so the starting speed is
    /// not in the list.
    /// </summary>
    [Fact]
    public void A_darter_speeds_up_until_it_stings()
    {
        using var battle = TestBattle.Start();
        battle.PlaceHero(new Vector3(0, 0, -15));
        var darter = battle.Spawn("darter", new Vector3(0, 0, 15));
        List<float> speeds = [];
        darter.EnemySettings.SpeedChanged += () => speeds.Add(darter.EnemySettings.Speed);

        battle.RunUntil(() => battle.Hero.Health < 100);

        Assert.Equal([3.8f, 5.6f, 7.2f, 2], speeds);
    }

    /// <summary>
    /// The frame rates guard the collision test: at speed 60 a bullet moves 4 units per frame at 15
    /// frames per second, but only 0.25 at 240. Neither may carry it through the shield.
    /// </summary>
    [Theory]
    [InlineData(15, false)]
    [InlineData(240, false)]
    [InlineData(60, true)]
    public void A_shield_turns_back_all_but_piercing_bullets(int framesPerSecond, bool piercing)
    {
        using var battle = TestBattle.Start(framesPerSecond: framesPerSecond);
        var tank = battle.Spawn("shellback", Ahead);
        // This hit makes the tank raise its shield. Health is read afterwards, so the lost point
        // does not count against the bullet.
        tank.Damage(new SingleDamage(1));
        var health = tank.Health;

        var bullet = battle.Fire(damage: 10, piercing, speed: 60);
        battle.Run(0.25f);

        Assert.Equal(piercing ? health - 10 : health, tank.Health);
        // A bullet turned back flies towards negative Z and can now hit the player; a piercing one
        // must not do both.
        Assert.Equal(!piercing, bullet.Velocity.Z < 0 && bullet.CollidesWith.HasFlag(ProjectileCollision.Player));
    }

    /// <summary>
    /// The second hit comes at 1 second, when the cooldown of 0.5 is over but the first shield
    /// still stands. At 2.1 seconds that shield has run out; one raised or prolonged by the second
    /// hit would last until 3.
    /// </summary>
    [Fact]
    public void A_tank_raises_no_second_shield_even_when_its_cooldown_is_shorter_than_the_first()
    {
        using var battle = TestBattle.Start();
        var tank = battle.Dummy(Ahead);
        var ai = battle.Host.Container.Construct<Levels.Ai.TankPursuerAi>();
        ai.Activate(tank, battle.Read<Levels.Ai.TankPursuerParameters>("""
            { extends: enemies/base/direct, shieldActiveDuration: 2, shieldCooldownDuration: 0.5 }
            """));

        tank.Damage(new SingleDamage(1));
        battle.Run(1);
        tank.Damage(new SingleDamage(1));
        battle.Run(1.1f);

        Assert.False(tank.Features.Has<ShieldFeature>());
    }

    [Fact]
    public void A_dash_ends_where_its_line_did_even_at_a_wall_and_with_the_hero_gone()
    {
        using var battle = TestBattle.Start();
        battle.PlaceHero(new Vector3(7, 0, 0));
        var rammer = battle.Spawn("rammer", new Vector3(0, 0, 7));
        battle.RunUntil(() => rammer.Features.Has<DashIndicatorFeature>());
        var line = battle.ViewOf<EnemyView>(rammer).Node.FindInChildren<LineRenderer>()!;
        var (from, to) = (line.GetPosition(0), line.GetPosition(1));
        // A dot product above 0.999 means the line points at the hero to within about 2.6 degrees.
        Assert.True(Vector3.Dot((to - from).Normalized, (battle.Hero.Position - from).Normalized) > 0.999f);

        // The hero leaves after the line is drawn, so a dash that followed him would miss the end
        // of the line.
        battle.PlaceHero(new Vector3(-7, 0, -12));
        // Speed marks the dash: it rises above 10 when the dash begins and falls below when it
        // ends.
        battle.RunUntil(() => rammer.EnemySettings.Speed > 10);
        battle.RunUntil(() => rammer.EnemySettings.Speed < 10);

        Assert.True(Vector3.Distance(rammer.Position, to) < 1);
        Assert.False(line.IsRunning);
    }

    [Fact]
    public void A_lobbed_shell_lands_on_its_marker_and_takes_it_away()
    {
        using var battle = TestBattle.Start();
        battle.Spawn("lobber", Ahead);
        battle.RunUntil(() => battle.All<Grenade>().Count > 0);
        var shell = battle.All<Grenade>()[0];
        var marker = battle.Find<AimIndicator>()!.Node;
        Assert.Equal(shell.GrenadeConfig.AoeSettings.Range, marker.LocalScale.X);
        // The position is saved now because the marker is gone once the shell has exploded.
        var marked = marker.Position;

        battle.RunUntil(() => shell.IsExploded);

        Assert.True(Vector3.Distance(shell.Position, marked) < 0.6f);
        Assert.Null(battle.Find<AimIndicator>());
    }

    /// <summary>
    /// The trap lies under the hero at the origin. He leaves after 2.6 delays, between two beats,
    /// and exactly three strikes must count; the rest of its lifetime, spent away from it, adds
    /// none.
    /// </summary>
    [Fact]
    public void A_trap_strikes_once_per_delay_finishes_a_strike_that_it_began_and_wears_out()
    {
        using var battle = TestBattle.Start();
        var settings = Assets.Load<Traps.DamageTrapSettings>("traps/coil");
        var trap = battle.Resolve<Traps.TrapFactory>().Create(settings, Vector3.Zero);
        battle.Level.AddActivated(trap);

        battle.Run((float)settings.DamageDelay.TotalSeconds * 2.6f);
        battle.PlaceHero(Ahead);
        battle.Run((float)settings.LifeTime.TotalSeconds);

        Assert.Equal(100 - (3 * settings.Damage), battle.Hero.Health);
        Assert.True(trap.IsDisposed);
    }
}
