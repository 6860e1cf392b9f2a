/*
 * Follows a level from its decision to what comes after: win or loss, the pause for rewards, the
 * exit portal, and the next level or the lobby. Battle.IsWin stays null until the outcome is
 * known. A win needs the level to hold neither enemies nor spawn points, then the level passes
 * through CollectingRewards to Exiting, and LevelFinished is raised when the hero takes the
 * portal. Tests that need an outcome start with canEnd set or run a campaign. The rest check that
 * no object, pause or temporary effect outlives the stage it belongs to.
 */
using Standfast.Campaigns;
using Standfast.Enemies;
using Standfast.Engine.Graphics;
using Standfast.Engine.Inputs;
using Standfast.Heroes;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Rewards;
using Standfast.State;
using Standfast.Views;

namespace Standfast.Tests.Battle;

public sealed class LevelFlowTests
{
    [Fact]
    public void The_last_enemy_clears_the_air_and_after_a_pause_the_portal_finishes_the_level()
    {
        using var battle = TestBattle.Start(canEnd: true);
        var (won, finished) = (battle.Watch<LevelRewardsCollectingStarted>(), battle.Watch<LevelFinished>());
        var (first, last) = (battle.Dummy(new Vector3(-5, 0, 9)), battle.Dummy(new Vector3(5, 0, 9)));
        // At speed 1 the bullet is still in flight when the last enemy goes, so only the win can
        // have removed it.
        var bullet = battle.Fire(damage: 1, speed: 1);

        first.Dispose();
        Assert.Null(battle.Battle.IsWin);
        last.Dispose();
        Assert.True(bullet.IsDisposed);

        // After 2.9 seconds the pause is still on, so nothing may be reported as finished yet.
        battle.Run(seconds: 2.9f);
        Assert.Equal(Level.LevelState.CollectingRewards, battle.Level.State);
        Assert.Empty(finished);
        battle.TakePortal();

        Assert.Single(won);
        Assert.True(Assert.Single(finished).IsWin);
    }

    /// <summary>
    /// A killed enemy stays in the level until it is disposed, and only then is the win decided.
    /// The hero dies inside that gap, so the result must be a single loss.
    /// </summary>
    [Fact]
    public void A_hero_who_falls_together_with_the_last_enemy_has_lost()
    {
        using var battle = TestBattle.Start(canEnd: true);
        var finished = battle.Watch<LevelFinished>();
        var enemy = battle.Dummy(new Vector3(0, 0, 9));

        battle.Kill(enemy);
        battle.Kill(battle.Hero);
        battle.Run(seconds: 5);

        Assert.False(Assert.Single(finished).IsWin);
    }

    /// <summary>
    /// The first release is 30 seconds away, so during the test the spawn point itself is all that
    /// holds the win back.
    /// </summary>
    [Fact]
    public void A_spawn_point_with_enemies_still_to_come_keeps_the_level_from_being_won()
    {
        using var battle = TestBattle.Start(canEnd: true);
        var settings = battle.Read<SpawnSettingsSerializable>("""
            extends: spawns/burrow
            initialDelay: 30
            squadBuild: squads/pair
            enemies: [{ enemyType: skitter, delay: 1 }]
            """);
        var spawn = battle.Resolve<SpawnObjectFactory>().Create(new Vector3(0, 0, 9), battle.Resolve<EnemySpawnFactory>().Create(settings));
        battle.Level.AddActivated(spawn);
        var enemy = battle.Dummy(new Vector3(5, 0, 9));

        battle.Kill(enemy);
        // Waiting for the disposal matters: a check right after the kill would find no win even if
        // spawn points were ignored.
        battle.RunUntil(() => enemy.IsDisposed);
        Assert.Null(battle.Battle.IsWin);

        spawn.Dispose();
        // Removing the last obstacle decides the level at once, without another frame.
        Assert.True(battle.Battle.IsWin);
    }

    [Fact]
    public void A_hero_who_has_won_cannot_die()
    {
        using var battle = TestBattle.Start(canEnd: true);
        battle.Win();

        battle.Hero.Damage(new SingleDamage(9999));

        Assert.Equal(LevelObjectState.Activated, battle.Hero.State);
    }

    /// <summary>
    /// The portal opens 7 units further along Z if that is inside the arena, otherwise 7 units
    /// back. From 2 it is 2 + 7 = 9; from 12 it would be 19, beyond the rim at 16, so it is 12 - 7
    /// = 5. The corner cases check that X stays inside too.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 9)]
    [InlineData(0, 12, 5)]
    [InlineData(8, -16, -9)]
    [InlineData(-8, 16, 9)]
    public void The_portal_opens_ahead_of_the_hero_or_else_behind_him_and_always_inside_the_arena(float x, float z, float portalZ)
    {
        using var battle = TestBattle.Start(canEnd: true);
        battle.PlaceHero(new Vector3(x, 0, z));

        battle.Win();
        battle.RunUntil(() => battle.Level.State == Level.LevelState.Exiting);

        var portal = Assert.Single(battle.All<ExitPortal>());
        Assert.Equal(portalZ, portal.Position.Z);
        Assert.True(battle.Level.IsPositionWithinBorders(portal.Position));
    }

    /// <summary>
    /// How the hero gets to his place: on foot from five units away, moved there after the portal
    /// has opened, or already there while its opening is announced. It is public because a public
    /// test method takes it as a parameter.
    /// </summary>
    public enum Arrival
    {
        WalksUp,
        IsPutThere,
        StandsThereAsItOpens,
    }

    /// <summary>
    /// The side is an angle around the portal: 0 is towards negative Z, 90 towards positive X. The
    /// hero stops 0.1 inside the pad's rim and is taken, or 0.3 outside it and is not. Pace
    /// multiplies his speed, so the fast cases cover more ground in each frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Arrival.WalksUp, -0.1f, true)]
    [InlineData(90, 1, Arrival.WalksUp, -0.1f, true)]
    [InlineData(180, 1, Arrival.WalksUp, -0.1f, true)]
    [InlineData(270, 1, Arrival.WalksUp, -0.1f, true)]
    [InlineData(0, 3, Arrival.WalksUp, -0.1f, true)]
    [InlineData(180, 3, Arrival.WalksUp, -0.1f, true)]
    [InlineData(45, 1, Arrival.IsPutThere, -0.1f, true)]
    [InlineData(300, 1, Arrival.StandsThereAsItOpens, -0.1f, true)]
    [InlineData(0, 1, Arrival.WalksUp, 0.3f, false)]
    [InlineData(135, 1, Arrival.IsPutThere, 0.3f, false)]
    [InlineData(180, 1, Arrival.StandsThereAsItOpens, 0.3f, false)]
    public void The_portal_takes_the_hero_once_he_stands_on_its_pad_and_not_before(
        float side, float pace, Arrival arrival, float beyondRim, bool isTaken)
    {
        using var battle = TestBattle.Start(canEnd: true);
        battle.Resolve<UserStateService>().Battle.Player!.BaseSpeed *= pace;
        var finished = battle.Watch<LevelFinished>();
        var way = new Vector3(MathF.Sin(float.DegreesToRadians(side)), 0, -MathF.Cos(float.DegreesToRadians(side)));
        (ExitPortal Portal, Vector3 Stop)? opened = null;
        // The place is worked out inside the signal handler, because one kind of arrival needs him
        // there at the moment of opening, before another frame runs.
        battle.Resolve<SignalBus>().Subscribe<LevelRewardsCollectingFinished>(_ =>
        {
            var gate = battle.All<ExitPortal>().Single();
            opened = (gate, gate.Position + (way * (RimOf(battle.ViewOf<ExitPortalView>(gate)) + beyondRim)));
            if (arrival == Arrival.StandsThereAsItOpens)
            {
                battle.PlaceHero(opened.Value.Stop);
            }
        });

        battle.Win();
        battle.RunUntil(() => opened is not null);
        var (portal, stop) = opened!.Value;
        if (arrival == Arrival.IsPutThere)
        {
            battle.PlaceHero(stop);
        }
        else if (arrival == Arrival.WalksUp)
        {
            battle.PlaceHero(portal.Position + (way * 5));
            // Picks the key that leads from each side towards the middle. Walking cases use only
            // the four right angles; other angles would need two keys.
            battle.Hold(side switch { 0 => Key.W, 90 => Key.A, 180 => Key.S, _ => Key.D });
            var reach = Vector3.Distance(stop, portal.Position);
            // Stops as soon as he is as close as his stopping place, or when the portal has
            // already taken him on the way.
            battle.RunUntil(() => portal.IsDisposed || Vector3.Distance(battle.Hero.Position, portal.Position) <= reach, seconds: 3);
            battle.Hold();
        }

        // Gives the portal time to take him, and in the other cases shows that waiting beside the
        // pad is not enough.
        battle.Run(seconds: 1);

        Assert.Equal(isTaken, portal.IsDisposed);
        // Without a signal the result counts as false, and more than one would make
        // SingleOrDefault throw.
        Assert.Equal(isTaken, finished.SingleOrDefault()?.IsWin ?? false);
    }

    /// <summary>How far from its middle the portal's pad is drawn on the floor, once it has grown to its full size.</summary>
    private static float RimOf(ExitPortalView portal) =>
        portal.Node.FindInChildren<MeshRenderer>()!.Mesh!.Vertices
            .Where(vertex => vertex.Position.Y < 0.2f)
            .Max(vertex => new Vector2(vertex.Position.X, vertex.Position.Z).Length());

    /// <summary>
    /// The campaign is stopped one second into the pause. Five more seconds would let a pause that
    /// was still running end and raise its signal in the lobby.
    /// </summary>
    [Fact]
    public void Leaving_during_the_pause_after_a_win_ends_the_pause()
    {
        using var battle = TestBattle.StartCampaign("tutorial");
        var collected = battle.Watch<LevelRewardsCollectingFinished>();
        battle.Win();
        battle.Run(seconds: 1);

        battle.Resolve<CampaignManager>().StopCurrent(RewardsContext.Empty, StopCampaignReason.Pause);
        battle.Run(seconds: 5);

        Assert.Equal(SceneNames.Lobby, Scenes.ActiveName);
        Assert.Empty(collected);
    }

    /// <summary>
    /// He loses 60 and gets 25 back after the win, so the next hero must start 35 below the
    /// maximum. That healing has to come before the portal, since health is carried over on
    /// leaving. Of the two weapon modifiers only "damage" goes along.
    /// </summary>
    [Fact]
    public void The_next_level_keeps_wounds_late_healing_and_perks_but_no_passing_bonus()
    {
        using var battle = TestBattle.StartCampaign("tutorial");
        var hero = battle.Hero;
        hero.Damage(new SingleDamage(60));
        hero.Weapon.AddModifier("damage");
        hero.Weapon.AddModifier("fireBullets");

        battle.Win();
        battle.Resolve<HealthService>().Heal(hero, 25);
        battle.TakePortal();

        Assert.NotSame(hero, battle.Hero);
        Assert.Equal(hero.PlayerSettings.Health - 35, battle.Hero.Health);
        Assert.Contains("damage", battle.Hero.Weapon.Settings.ModifierKeys);
        Assert.DoesNotContain("fireBullets", battle.Hero.Weapon.Settings.ModifierKeys);
        // The protection that a winner enjoys must end with his level, or the next one could not
        // hurt him.
        Assert.False(battle.Hero.Features.Has<InvulnerableFeature>());
    }

    /// <summary>
    /// The shell flies slowly from behind the enemy and is still in the air when either side dies.
    /// Removing it must not release its shards as a normal burst would.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cluster_shell_in_the_air_when_the_level_is_decided_leaves_no_shard_behind(bool isWon)
    {
        using var battle = TestBattle.Start(canEnd: true);
        var enemy = battle.Dummy(new Vector3(0, 0, 12));
        battle.Launch("projectiles/clusterShell", new Vector3(0, 1, 14), Vector3.Zero, speed: 2);
        battle.Frames(2);

        battle.Kill(isWon ? enemy : battle.Hero);
        battle.RunUntil(() => battle.Battle.IsWin is not null);

        Assert.Equal(isWon, battle.Battle.IsWin);
        Assert.DoesNotContain(battle.Level.Objects, obj => obj is Projectile);
        // Effects may still play when the level is decided, so DelayedVfx is checked only after
        // these four seconds.
        battle.Run(seconds: 4);
        Assert.DoesNotContain(battle.Level.Objects, obj => obj is Projectile or DelayedVfx);
    }

    /// <summary>
    /// A nest and a spitter are left without a hero for 20 seconds. The level must then hold
    /// exactly these two: no offspring, no projectiles and no hero.
    /// </summary>
    [Fact]
    public void Nothing_piles_up_on_a_lost_field()
    {
        using var battle = TestBattle.Start(canEnd: true);
        Enemy[] survivors = [battle.Add("nest", new Vector3(0, 0, 10)), battle.Add("spitter", new Vector3(4, 0, 10))];
        battle.Hero.Dispose();

        battle.Run(seconds: 20);

        Assert.Equal(survivors, battle.Level.Objects);
    }
}
