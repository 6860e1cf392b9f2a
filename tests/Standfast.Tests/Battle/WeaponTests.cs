/*
 * Arms the hero in a test battle and checks the weapon's settings, its volley and its place in the
 * hero's hands. Modifiers are put on one weapon and looked for on the next, so the order of the
 * Arm calls matters. Shooting is called directly, without a fight around it, and the view is read
 * after one frame.
 */
using Standfast.Engine.Graphics;
using Standfast.Heroes;
using Standfast.Projectiles;

namespace Standfast.Tests.Battle;

public sealed class WeaponTests
{
    [Fact]
    public void Modifiers_stack_and_only_the_persistent_ones_pass_to_the_next_weapon()
    {
        using var battle = TestBattle.Start();
        var pistol = battle.Arm();
        var plain = pistol.Settings.Damage;
        pistol.AddModifier("damage");
        // The factor of one modifier, measured and not written down, so that tuning the perk does
        // not break the test.
        var once = pistol.Settings.Damage / plain;
        pistol.AddModifier("damage");
        // Modifiers multiply: a factor of 1.5 taken twice gives 2.25 times the damage, not twice.
        Assert.Equal(plain * once * once, pistol.Settings.Damage, tolerance: 0.001f);

        // Takes away one of the two, so the rifle below must carry the factor once.
        pistol.RemoveModifier("damage");
        pistol.AddModifier("fireBullets");
        pistol.AddModifier("fireBullets");
        // A modifier can also exchange the projectile, leaving the base settings as they were.
        Assert.NotSame(pistol.Settings.BaseSettings.ProjectileSettings, pistol.Settings.ProjectileSettings);

        var rifle = battle.Arm("assaultRifle_1").Settings;
        Assert.Equal(rifle.BaseSettings.Damage * once, rifle.Damage, tolerance: 0.001f);
        rifle.RemoveAllTransientModifiers();
        Assert.Equal(["damage"], rifle.ModifierKeys);
    }

    [Fact]
    public void A_volley_spreads_within_its_cone_and_spends_one_round()
    {
        using var battle = TestBattle.Start();
        var shotgun = battle.Arm("shotgun_1");

        shotgun.Shoot(target: new Vector3(0, 0, 10), start: Vector3.UnitY, attackMultiplier: 1);

        // The shot goes along positive z, the way an unturned bullet faces, so each angle is the
        // pellet's deviation from the aim.
        var turns = battle.All<Bullet>().Select(pellet => Quaternion.Angle(Quaternion.Identity, pellet.Rotation)).ToList();
        Assert.Equal(shotgun.Settings.ShotsCount, turns.Distinct().Count());
        // The cone is split to both sides of the aim: a 20-degree cone allows 10 degrees each way.
        Assert.All(turns, turn => Assert.InRange(turn, 0, shotgun.Settings.AccuracyAngle / 2));
        Assert.Equal(shotgun.Settings.ClipSize - 1, shotgun.Bullets);
    }

    [Fact]
    public void The_hero_is_seen_holding_the_weapon_he_picked_up()
    {
        using var battle = TestBattle.Start();
        var weapon = battle.Arm("machinegun_1");

        // The view follows the hero's weapon in a frame, not in the call that arms him.
        battle.Frame();

        var meshes = battle.ViewOf<PlayerView>(battle.Hero).Node.FindAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh);
        Assert.Contains(weapon.Settings.BaseSettings.HeldModel!.Mesh, meshes);
    }
}
