using Standfast.Engine.Graphics;
using Standfast.Heroes;
using Standfast.Levels;

namespace Standfast.Weapons;

/// <summary>The hero's gun. It shows whichever weapon he holds, and keeps the muzzle at the end of that barrel.</summary>
public sealed class PlayerWeaponView : WeaponView
{
    private const string MuzzlePoint = "muzzle";

    [Designer] private MeshRenderer _gun = null!;

    private Player? _player;
    private Weapon? _shown;

    public override Weapon? Weapon => _player?.Weapon;

    public void SetModel(LevelObject model)
    {
        _player = (Player)model;
        ShowHeldGun();
    }

    public override void Update()
    {
        ShowHeldGun();
        base.Update();
    }

    private void ShowHeldGun()
    {
        if (Weapon != _shown && Weapon?.Settings.BaseSettings.HeldModel is { } model)
        {
            _shown = Weapon;
            _gun.Mesh = model.Mesh;
            ProjectileStartPosition.LocalPosition = model.Point(MuzzlePoint);
        }
    }
}
