using Standfast.Enemies;
using Standfast.Levels;
using Standfast.Levels.Ai;
using Standfast.Projectiles;

namespace Standfast.Weapons;

/// <summary>One of an enemy's guns. It finds its weapon once the enemy's behaviour has made it, and warns before it fires.</summary>
public sealed class EnemyWeaponView : WeaponView
{
    [Designer] private EnemyView _view = null!;
    [Designer] private string _weaponSlot = "";
    [Designer] private Node? _warning;

    private Weapon? _weapon;

    public override Weapon? Weapon => _weapon;

    public override string Slot => _weaponSlot;

    public override void Update()
    {
        // A pooled view remembers its last enemy until the next has faded in, and must not take that one's weapon again.
        if (_weapon is null
            && _view.Enemy is { IsDisposed: false, Ai: IShooterAi shooter } enemy
            && shooter.WeaponSlots.TryGetValue(_weaponSlot, out _weapon))
        {
            enemy.StateChanged += OnEnemyStateChanged;
        }

        ShowWarning(_view.Enemy is { State: LevelObjectState.Activated } ? _weapon?.AimPoint : null);
        base.Update();
    }

    private void ShowWarning(Vector3? aimPoint)
    {
        _warning?.Active = aimPoint is not null;
        if (_warning is not null && aimPoint is { } point)
        {
            _warning.Rotation = Quaternion.LookAlong(Aiming.Level(_warning.Position, point));
        }
    }

    private void OnEnemyStateChanged(LevelObject enemy)
    {
        if (enemy.IsDisposed)
        {
            enemy.StateChanged -= OnEnemyStateChanged;
            _weapon = null;
            ShowWarning(null);
        }
    }
}
