/*
 * Steers the hero with held keys or direct calls in a simulated battle and checks his walking,
 * aiming, reloading, healing and hit blink. Holding keys makes him walk, which drops his target
 * and stops his fire; releasing them lets him choose a target and shoot. Input and target changes
 * take effect on a later frame, so tests run a frame or two before they look. Signals are
 * collected by Watch, which has to be called before the event it should catch.
 */
using Standfast.Engine.Animation;
using Standfast.Engine.Graphics;
using Standfast.Engine.Inputs;
using Standfast.Heroes;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.State.States;
using Standfast.Views;
using Standfast.Weapons;

namespace Standfast.Tests.Battle;

public sealed class HeroTests
{
    /// <summary>
    /// Opposite keys do not cancel out: with A and D held he goes along positive X, with W and S
    /// along negative Z. The third case is a diagonal.
    /// </summary>
    [Theory]
    [InlineData(1, 0, Key.A, Key.D)]
    [InlineData(0, -1, Key.W, Key.S)]
    [InlineData(-1, 1, Key.W, Key.A)]
    public void The_hero_walks_at_one_speed_in_every_direction_and_stops_at_the_rim(float x, float z, Key first, Key second)
    {
        using var battle = TestBattle.Start();
        var steps = battle.Watch<PlayerFootstep>();

        battle.Hold(first, second);
        battle.Run(seconds: 1);

        // Normalizing keeps the diagonal as fast as the straight ways: (-1, 1) becomes about
        // (-0.71, 0.71) before it is multiplied by his speed.
        var expected = new Vector3(x, 0, z).Normalized * battle.Hero.PlayerSettings.Speed;
        Assert.InRange(Vector3.Distance(expected, battle.Hero.Position), 0, 0.15f);
        Assert.InRange(steps.Count, 3, 5);
        battle.Run(seconds: 4);
        // After five seconds he stands at the rim, 8 units from the middle in X and 16 in Z. The
        // diagonal case slides on along the edge into the corner (-8, 16).
        Assert.Equal(new Vector3(x * 8, 0, z * 16), battle.Hero.Position);
    }

    /// <summary>
    /// Three dummies separate the rules: the far one is there first, a nearer one comes later, and
    /// the nearest of all is invulnerable and must not be chosen.
    /// </summary>
    [Fact]
    public void He_keeps_his_target_while_he_stands_and_takes_the_nearest_that_can_be_hurt_after_a_step()
    {
        using var battle = TestBattle.Start();
        var far = battle.Dummy(new Vector3(0, 0, 10));
        battle.Arm();
        var near = battle.Dummy(new Vector3(5, 0, 0));
        battle.Dummy(new Vector3(-3, 0, 0)).Features.AddFeature(new InvulnerableFeature());
        Assert.Same(far, battle.Hero.CurrentTarget);

        battle.Hold(Key.S);
        // Two frames let the walk begin before shots are watched, so a shot fired while he still
        // stood is not counted.
        battle.Frames(2);
        var shots = battle.Watch<WeaponFired>();
        battle.Run(seconds: 0.5f);
        Assert.Null(battle.Hero.CurrentTarget);
        Assert.Empty(shots);

        battle.Hold();
        battle.Frames(2);
        Assert.Same(near, battle.Hero.CurrentTarget);
    }

    /// <summary>
    /// The target is replaced in the middle of a reload, so he has to look for a new one when the
    /// weapon is ready. The new enemy stands at a right angle to the old, where shots in the old
    /// direction would miss it.
    /// </summary>
    [Fact]
    public void He_fires_at_an_enemy_that_arrived_while_he_was_reloading()
    {
        using var battle = TestBattle.Start();
        var weapon = battle.Arm("machinegun_1");
        // The large health keeps this enemy alive until the whole clip is spent.
        var first = battle.Dummy(new Vector3(0, 0, 6), health: 9999);
        battle.RunUntil(() => weapon.IsReloading);
        first.Dispose();

        var second = battle.Dummy(new Vector3(6, 0, 0));
        Assert.True(weapon.IsReloading);

        battle.RunUntil(() => second.Health < 1000, seconds: 5);
    }

    /// <summary>
    /// Both stand at the origin, so the way from hero to enemy has no length and gives no direction
    /// to aim in.
    /// </summary>
    [Fact]
    public void He_hits_an_enemy_that_stands_on_his_toes()
    {
        using var battle = TestBattle.Start();
        battle.Arm("assaultRifle_1");
        var enemy = battle.Dummy(Vector3.Zero, health: 30);

        battle.RunUntil(enemy.IsNotActive, seconds: 2);
    }

    [Fact]
    public void An_empty_clip_is_reloaded_before_the_next_shot()
    {
        using var battle = TestBattle.Start();
        battle.Dummy(new Vector3(0, 0, 6));
        var weapon = battle.Arm();
        var shots = battle.Watch<WeaponFired>();

        battle.RunUntil(() => weapon.IsReloading);
        Assert.Equal(weapon.Settings.ClipSize, shots.Count);
        // A direct shot during the reload must throw rather than fire, so callers have to check
        // the weapon first.
        Assert.Throws<InvalidOperationException>(() => weapon.Shoot(Vector3.One, Vector3.Zero, attackMultiplier: 1));
        var emptiedAt = GameTime.Now;
        battle.RunUntil(() => shots.Count > weapon.Settings.ClipSize);

        // The next shot may come up to two frames after the reload ends, because time moves in
        // steps. The small negative bound only absorbs rounding.
        Assert.InRange(GameTime.Now - emptiedAt - weapon.Settings.ReloadDuration.TotalSeconds, -0.001, 2 * battle.Step);
        // The clip was filled completely and one bullet has already left it.
        Assert.Equal(weapon.Settings.ClipSize - 1, weapon.Bullets);
    }

    /// <summary>
    /// Only 10 points are missing, yet the signal reports the 30 that were offered, together with
    /// the health he ends up with.
    /// </summary>
    [Fact]
    public void Healing_stops_at_his_maximum()
    {
        using var battle = TestBattle.Start();
        var (health, healed) = (battle.Resolve<HealthService>(), battle.Watch<PlayerHealed>());
        battle.Hero.Health -= 10;
        Assert.True(health.IsPlayerDamaged);

        health.Heal(battle.Hero, 30);

        Assert.False(health.IsPlayerDamaged);
        Assert.Equal(new PlayerHealed(battle.Hero, 30, battle.Hero.PlayerSettings.Health), Assert.Single(healed));
    }

    /// <summary>
    /// A second weapon fires in the same battle without belonging to him. His view has to tell the
    /// two apart, or his body would play the shot for both.
    /// </summary>
    [Fact]
    public void Only_his_own_shots_kick_his_gun()
    {
        using var battle = TestBattle.Start();
        var body = battle.ViewOf<PlayerView>(battle.Hero).Node.FindInChildren<Animator>()!;
        var foreign = battle.Resolve<WeaponFactory>().Create(new WeaponState("pistol_1", []));
        battle.Run(seconds: 1);

        foreign.Shoot(Vector3.Forward, Vector3.Zero, attackMultiplier: 1);
        battle.Frames(2);
        Assert.Equal("Idle", body.CurrentState);

        battle.Hero.Weapon.Shoot(Vector3.Forward, Vector3.Zero, attackMultiplier: 1);
        battle.Frames(2);
        Assert.Equal("Shoot", body.CurrentState);
    }

    [Fact]
    public void He_blinks_when_a_shot_hurts_him_and_fades_back_as_an_enemy_does()
    {
        using var battle = TestBattle.Start();
        var hero = battle.ViewOf<PlayerView>(battle.Hero);
        var enemy = battle.Dummy(new Vector3(0, 0, 8));
        var (heroLight, enemyLight) = (Light(hero), Light(battle.ViewOf<LevelObjectView>(enemy)));

        // The glob starts three units away and flies at the origin, so a real projectile hurts him
        // instead of a direct call to Damage.
        battle.Launch("projectiles/acidGlob", new Vector3(0, 0, 3), Vector3.Zero, speed: 20, damage: 5);
        battle.RunUntil(() => battle.Hero.Health < 100, seconds: 1);
        // The enemy is hit right after the hero, so that one more frame shows both blinks near
        // their peak.
        enemy.Damage(new SingleDamage(1));
        battle.Frame();

        var (hurt, bitten) = (heroLight(), enemyLight());
        Assert.True(hurt.Brightness > 2, $"the hero shines {hurt.Brightness} times brighter");
        Assert.True(hurt.Blend.W > 0.3f, $"his blink covers {hurt.Blend.W} of his colours");
        Assert.True(bitten.Brightness > 2, $"the enemy shines {bitten.Brightness} times brighter");

        battle.Run(seconds: 0.5f);
        AssertUnlit();

        // His view is handed to the hero of the next level.
        battle.Hero.Damage(new SingleDamage(1));
        battle.Frame();
        battle.Hero.Dispose();
        // No frame runs after Dispose, so the reset has to be part of giving the view back.
        AssertUnlit();

        void AssertUnlit()
        {
            var (brightness, blend) = heroLight();
            Assert.Equal(1, brightness, 0.01f);
            Assert.Equal(0, blend.W, 0.01f);
        }
    }

    /// <summary>
    /// Returns a reader that keeps the renderer and one property block. Each call fetches the
    /// current values, and it still works after the view's owner is disposed.
    /// </summary>
    private static Func<(float Brightness, Vector4 Blend)> Light(LevelObjectView view)
    {
        var body = view.Node.FindInChildren<MeshRenderer>()!;
        var properties = new PropertyBlock();
        return () =>
        {
            body.GetPropertyBlock(properties);
            return (properties.GetFloat(ShaderProperty.Id("_Brightness"), 1), properties.GetVector(ShaderProperty.Id("_BlendColor")));
        };
    }
}
