/*
 * Checks the rules that objects in a level share: how damage is counted, that death and disposal
 * happen once, how features and bonus limits work, and that views return to their pools ready for
 * reuse. An object goes from Activated to Killed when its health reaches zero and is disposed some
 * time later, which is when its view becomes free. Tests about a dead object's view therefore wait
 * for IsDisposed before they ask for the next one.
 */
using Standfast.Bonuses;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Views;

namespace Standfast.Tests.Battle;

public sealed class LevelObjectTests
{
    private static readonly Vector3 Ahead = new(0, 0, 6);

    /// <summary>
    /// Damage returns the health really lost. 10 - 2.7 = 7.3 is kept as 7, so 3 is returned; 1 -
    /// 0.5 leaves 0 and kills; a hit of 99 on 10 returns 10, not 99.
    /// </summary>
    [Theory]
    [InlineData(10, 2.7f, 7)]
    [InlineData(1, 0.5f, 0)]
    [InlineData(10, 99f, 0)]
    public void A_hit_leaves_whole_health_and_kills_at_zero(int health, float damage, int left)
    {
        using var battle = TestBattle.Start();
        var enemy = battle.Dummy(Ahead, health);

        Assert.Equal(health - left, enemy.Damage(new SingleDamage(damage)));

        Assert.Equal(left, enemy.Health);
        Assert.Equal(left == 0 ? LevelObjectState.Killed : LevelObjectState.Activated, enemy.State);
    }

    /// <summary>
    /// Hits, disposes and activates an enemy again after its end; each call must be harmless. The
    /// single damage signal is the one from the kill, so the later hit raised none.
    /// </summary>
    [Fact]
    public void An_object_dies_and_goes_only_once_and_never_comes_back()
    {
        using var battle = TestBattle.Start();
        var enemy = battle.Dummy(Ahead);
        var (hits, kills, disposals) =
            (battle.Watch<LevelObjectDamaged>(), battle.Watch<LevelObjectKilled>(), battle.Watch<LevelObjectDisposed>());

        battle.Kill(enemy);
        Assert.Equal(0, enemy.Damage(new SingleDamage(5)));
        battle.RunUntil(() => enemy.IsDisposed);
        enemy.Dispose();
        enemy.Activate();

        Assert.Single(hits);
        Assert.Single(kills);
        Assert.Single(disposals, signal => signal.Obj == enemy);
        Assert.True(enemy.IsDisposed);
        Assert.DoesNotContain(enemy, battle.Level.Objects);
    }

    /// <summary>
    /// The hit is still signalled with its full 50, so listeners can react to it, while the
    /// returned loss is 0.
    /// </summary>
    [Fact]
    public void An_invulnerable_object_feels_a_hit_but_loses_nothing()
    {
        using var battle = TestBattle.Start();
        var enemy = battle.Dummy(Ahead, health: 10);
        var hits = battle.Watch<LevelObjectDamaged>();
        enemy.Features.AddFeature(new InvulnerableFeature());

        Assert.Equal(0, enemy.Damage(new SingleDamage(50)));

        Assert.Equal(50, Assert.Single(hits).Damage);
        // A feature can be held only once, and removing one that is not there throws as well, so
        // callers have to keep track of what they added.
        Assert.Throws<ArgumentException>(() => enemy.Features.AddFeature(new InvulnerableFeature()));
        enemy.Features.RemoveFeature<InvulnerableFeature>();
        Assert.Throws<ArgumentException>(enemy.Features.RemoveFeature<InvulnerableFeature>);
        Assert.Equal(10, enemy.Damage(new SingleDamage(50)));
    }

    [Fact]
    public void A_level_stops_offering_a_bonus_once_its_limit_is_reached_and_only_that_bonus()
    {
        using var battle = TestBattle.Start();

        // This arena allows two heals and one nuke.
        var arena = new Level(Assets.Load<LevelConfigAsset>("campaigns/c3/bossLevel"), battle.Resolve<SignalBus>());
        var (heal, nuke) = (Assets.Load<BonusSettings>("bonuses/heal"), Assets.Load<BonusSettings>("bonuses/nuke"));
        // Puts a bonus into the separate arena rather than the running battle's level, so the
        // counts start from nothing.
        void Drop(BonusSettings kind) =>
            arena.Add(battle.Resolve<BonusObjectFactory>().Create(battle.Resolve<BonusFactory>().Create(kind), Ahead));

        Drop(heal);
        Assert.True(arena.CanIssueBonus(heal));

        Drop(heal);
        Assert.False(arena.CanIssueBonus(heal));
        Assert.True(arena.CanIssueBonus(nuke));
        Assert.True(arena.CanIssueBonus(Assets.Load<BonusSettings>("bonuses/fireBullets")));
    }

    /// <summary>
    /// The body sinks on a node inside the view. Placing the view's root for the next enemy does
    /// not lift that node, so its height has to be reset separately.
    /// </summary>
    [Fact]
    public void A_view_that_sank_with_its_last_enemy_stands_on_the_ground_with_the_next()
    {
        using var battle = TestBattle.Start();
        var first = battle.Dummy(Ahead);
        var view = battle.ViewOf<LevelObjectView>(first);
        battle.Kill(first);
        battle.RunUntil(() => first.IsDisposed);
        Assert.False(view.Node.Active);

        var second = battle.Dummy(-Ahead);

        // Makes sure the pool handed out the very view that sank; a fresh one would pass the
        // checks below without proving anything.
        Assert.Same(view, battle.ViewOf<LevelObjectView>(second));
        Assert.Equal(-Ahead, view.Node.Position);
        Assert.Equal(0, view.Node.FindInChildren<Animations.AnimatorController>()!.Animator!.Position.Y);
    }

    /// <summary>
    /// The level is thrown away with an enemy that is dying, one just added and a bullet in flight,
    /// so views are out at different stages.
    /// </summary>
    [Fact]
    public void Disposing_a_level_returns_every_view_and_clears_the_floor()
    {
        using var battle = TestBattle.Start();
        battle.Kill(battle.Dummy(Ahead));
        battle.Add("crusher", -Ahead);
        battle.Fire(damage: 1);
        // The floor is kept in a variable so that it can still be examined after its level is
        // disposed.
        var floor = battle.Battle.CurrentLevel!.LevelScene.Root;
        Assert.Single(floor.DeathSprites);

        battle.Battle.DisposeLevel();
        // Time runs on after the disposal, so that a delayed step of the dying or arriving enemy
        // would show up if it still put something back.
        battle.Run(seconds: 3);

        Assert.Empty(battle.Level.Objects);
        Assert.Empty(floor.DeathSprites);
        Assert.Empty(floor.GetRoot(TileType.Base).Children);
        Assert.All(battle.Resolve<IReadOnlyDictionary<string, LevelObjectPool>>().Values, pool => Assert.Equal(0, pool.InUseCount));
    }
}
