/*
 * Fires bullets and launches grenades in small staged battles, then checks whom they hurt, when
 * they are disposed and what they leave behind. TestBattle sets up the hero and the level and
 * moves time on, by a single frame, for some seconds or until a condition holds. Nothing happens
 * between those calls, so a test places its targets and starts watching for events first, then
 * shoots, then runs. The shots fly along the z axis, with the hero at the origin.
 */
using Standfast.Enemies;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Weapons;

namespace Standfast.Tests.Battle;

public sealed class ProjectileTests
{
    /// <summary>
    /// These names serve both to launch a projectile and to load the settings that its outcome is
    /// compared with.
    /// </summary>
    private const string Grenade = "projectiles/lobberShell";
    private const string ClusterGrenade = "projectiles/clusterShell";
    private const string Spore = "projectiles/sporePod";

    /// <summary>
    /// The usual launching place, ten units in front of the hero and one above the ground.
    /// </summary>
    private static readonly Vector3 Afar = new(0, 1, 10);

    /// <summary>
    /// The bullet carries 30 damage past 10, 15 and 50 health. When it pierces, the first victim
    /// leaves it 20, the second 5, and the third drops from 50 to 45. When it does not, the 20 left
    /// over are lost. At 10 frames a second it covers 12 units per frame, so hits have to be found
    /// along the whole path.
    /// </summary>
    [Theory]
    [InlineData(false, 60, new[] { 0, 15, 50 })]
    [InlineData(true, 60, new[] { 0, 0, 45 })]
    [InlineData(false, 10, new[] { 0, 15, 50 })]
    [InlineData(true, 10, new[] { 0, 0, 45 })]
    public void A_bullet_stops_in_its_first_victim_unless_it_pierces_and_has_damage_left(bool piercing, int framesPerSecond, int[] left)
    {
        using var battle = TestBattle.Start(framesPerSecond: framesPerSecond);
        var enemies = battle.LineUp(health: [10, 15, 50]);
        var hits = battle.Watch<ProjectileHit>();

        var bullet = battle.Fire(damage: 30, piercing, speed: 120);
        battle.Run(seconds: 1);

        Assert.Equal(left, enemies.Select(enemy => enemy.Health));
        // One hit is reported for the bullet even when it has gone through three victims.
        Assert.Same(bullet, Assert.Single(hits).Projectile);
    }

    [Fact]
    public void A_bullet_flies_through_the_invulnerable_and_is_cleared_away_beyond_the_rim()
    {
        using var battle = TestBattle.Start();
        battle.LineUp(health: [10])[0].Features.AddFeature(new InvulnerableFeature());

        var bullet = battle.Fire(damage: 30);
        // The clock for clearing away starts at the rim: the bullet is still there 1.9 seconds
        // later and gone after 2.1.
        battle.RunUntil(() => !battle.Level.IsPositionWithinBorders(bullet.Position));
        battle.Run(seconds: 1.9f);
        Assert.False(bullet.IsDisposed);
        battle.Run(seconds: 0.2f);

        Assert.True(bullet.IsDisposed);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void The_same_fight_ends_the_same_way_at_any_frame_rate(int framesPerSecond)
    {
        // The battle has to be allowed to end, or IsWin would stay null and the run would have
        // nothing to wait for.
        using var battle = TestBattle.Start(canEnd: true, framesPerSecond: framesPerSecond);
        var (shots, hits) = (battle.Watch<WeaponFired>(), battle.Watch<ProjectileHit>());
        var damage = battle.Arm().Settings.Damage;
        Enemy[] enemies =
        [
            battle.Add("skitter", new Vector3(-6, 0, 12)),
            battle.Add("skitter", new Vector3(7, 0, -15)),
            battle.Add("crusher", new Vector3(0, 0, 15)),
        ];
        // Rounded up for each enemy, since damage beyond an enemy's last health is not carried
        // over to the next: 25 health at 10 damage takes 3 shots. It is worked out before the
        // fight because it reads the health they start with.
        var needed = enemies.Sum(enemy => (int)MathF.Ceiling(enemy.Health / damage));

        battle.RunUntil(() => battle.Battle.IsWin is not null);

        Assert.True(battle.Battle.IsWin);
        Assert.Equal(battle.Hero.PlayerSettings.Health, battle.Hero.Health);
        // No shot may miss or be wasted at any frame rate, so shots and hits both equal the least
        // number needed.
        Assert.Equal((needed, needed), (shots.Count, hits.Count));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(6, false)]
    public void A_grenade_flies_over_the_hero_and_hurts_him_only_where_it_lands(float overshoot, bool isHurt)
    {
        using var battle = TestBattle.Start();
        // Stands 1.9 units beyond the landing point, at z -7.9 when the overshoot is 6. It has to
        // keep its 1000 health, as the blast hurts the hero and not those on the enemy side.
        var bystander = battle.Dummy(new Vector3(0, 0, -overshoot - 1.9f));

        var grenade = (Grenade)battle.Launch(Grenade, Afar, new Vector3(0, 0, -overshoot), speed: 10);
        battle.RunUntil(() => grenade.IsExploded);

        Assert.Equal(isHurt, battle.Hero.Health < battle.Hero.PlayerSettings.Health);
        Assert.Equal(1000, bystander.Health);
    }

    [Fact]
    public void A_grenade_aimed_at_its_own_start_goes_off_at_once()
    {
        using var battle = TestBattle.Start();
        // Start and target are the same, so the flight has no length and no direction to derive;
        // it must still end within one frame.
        var grenade = (Grenade)battle.Launch(Grenade, Afar, Afar, speed: 10);

        battle.Frame();

        Assert.True(grenade.IsExploded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_landing_grenade_takes_its_marker_away_whether_or_not_its_shooter_is_still_there(bool isShooterGone)
    {
        using var battle = TestBattle.Start();
        var shooter = battle.Dummy(Afar with { Y = 0 });
        // The marker sits on the spot where the grenade will land. The feature travels with the
        // grenade as its context, so the grenade can reach it without going through the shooter.
        var aim = new AimFeature([new AimFeature.Aim(Vector3.Zero, Assets.Load<ProjectileSettings>(Grenade))], shooter);
        shooter.Features.AddFeature(aim);
        var grenade = battle.Launch(Grenade, Afar, Vector3.Zero, speed: 10, context: aim);

        // The shooter goes while the grenade is in the air, which must neither break the landing
        // nor leave the marker behind.
        if (isShooterGone)
        {
            shooter.Dispose();
        }

        battle.RunUntil(() => grenade.IsDisposed);
        Assert.Empty(aim.Aims);
        Assert.False(shooter.Features.Has<AimFeature>());
    }

    [Fact]
    public void A_cluster_grenade_scatters_once_when_it_lands_and_not_at_all_when_its_level_ends()
    {
        using var battle = TestBattle.Start();
        var grenade = battle.Launch(ClusterGrenade, Afar, new Vector3(0, 0, 6), speed: 10);
        battle.RunUntil(() => grenade.IsDisposed);
        // Disposing it again must not scatter a second set, which the count below would show.
        grenade.Dispose();
        Assert.Equal(Assets.Load<DivideGrenadeSettings>(ClusterGrenade).ShardGrenades.Count, battle.All<Grenade>().Count);

        battle.Launch(ClusterGrenade, Afar, Vector3.Zero, speed: 10);
        // Ends the level with the second grenade in flight. Shards added while the level is
        // cleared would remain in its list of objects.
        battle.Battle.DisposeLevel();

        Assert.Empty(battle.Level.Objects);
    }

    /// <summary>
    /// From z 10 the way is free and the spore bursts by itself. From z -2 it flies into the hero
    /// at the origin first and must not divide.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(-2, false)]
    public void A_spore_bursts_into_shards_unless_it_hits_first(float startZ, bool divides)
    {
        using var battle = TestBattle.Start();

        var spore = (DivideBullet)battle.Launch(Spore, new Vector3(0, 1, startZ), new Vector3(0, 1, 20), speed: 8);
        battle.RunUntil(() => spore.IsDisposed);

        Assert.Equal(divides, spore.IsDivided);
        Assert.Equal(divides ? Assets.Load<DivideBulletSettings>(Spore).Shards.Count : 0, battle.All<Bullet>().Count);
        // The spore flies towards positive z, so its shards have to come back the other way. When
        // it did not divide there are none, and this holds by itself.
        Assert.All(battle.All<Bullet>(), shard => Assert.True(shard.Velocity.Z < 0));
    }
}
