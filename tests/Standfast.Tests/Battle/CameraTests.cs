/*
 * Checks what the camera shows and when it shakes. The view is tested by asking whether points
 * around a corner of the map are in the viewport, and the shaking by reading the receiver's trauma
 * after damage. No frame is run between a shake and its reading, so the trauma has not had time to
 * fade.
 */
using Standfast.Cameras;
using Standfast.Engine.Graphics;
using Standfast.Projectiles;

namespace Standfast.Tests.Battle;

public sealed class CameraTests
{
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(1, 1)]
    public void The_view_follows_the_hero_into_a_corner_and_stops_just_past_the_rim(float x, float z)
    {
        using var battle = TestBattle.Start();
        var camera = battle.Resolve<CameraController>();
        Assert.Equal(Screen.Width / 2f, camera.GetScreenPosition(Vector3.Zero).X, 1f);

        // The signs pick one of two opposite corners and also point outwards, so the offsets below
        // lie beyond the rim in both rows.
        var corner = new Vector3(8 * x, 0, 16 * z);
        battle.PlaceHero(corner);
        battle.Frame();

        // Two units above the corner must be visible, while 2 units past it sideways and 6 units
        // past it lengthwise must not.
        Assert.True(camera.CheckPointInViewport(corner + (Vector3.UnitY * 2)).IsInViewport);
        Assert.False(camera.CheckPointInViewport(corner + new Vector3(2 * x, 0, 0)).IsInViewport);
        Assert.False(camera.CheckPointInViewport(corner + new Vector3(0, 0, 6 * z)).IsInViewport);
    }

    [Fact]
    public void Shakes_are_throttled_except_for_a_nuke()
    {
        using var battle = TestBattle.Start();
        var receiver = battle.Find<ShakeReceiver>()!;

        battle.Hero.Damage(new SingleDamage(1));
        battle.Hero.Damage(new SingleDamage(1));
        // The trauma equals the stress of a single hit, so the second shake was dropped. The nuke
        // right after it must still get through and bring it to 1.
        Assert.Equal(CameraShakeSettings.Instance.StressValueConfigs[CameraShaker.ShakeType.PlayerDamage].StressValue, receiver.Trauma);

        battle.Resolve<CameraShaker>().Shake(CameraShaker.ShakeType.Nuke);
        Assert.Equal(1, receiver.Trauma);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(1f, false)]
    public void Damage_to_enemies_shakes_only_when_enough_of_it_comes_together(float gap, bool shakes)
    {
        using var battle = TestBattle.Start();
        var enemy = battle.Dummy(new Vector3(0, 0, 8));
        // Two halves add up to exactly HighDamage. At 0.1 seconds apart they count together and
        // shake the camera; a full second apart they do not.
        var half = CameraShakeSettings.Instance.HighDamage / 2;

        enemy.Damage(new SingleDamage(half));
        battle.Run(gap);
        enemy.Damage(new SingleDamage(half));

        Assert.Equal(shakes, battle.Find<ShakeReceiver>()!.Trauma > 0);
    }
}
