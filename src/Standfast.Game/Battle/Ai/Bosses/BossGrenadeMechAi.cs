using Standfast.Enemies;
using Standfast.Levels.Ai.Components;
using Standfast.Levels.Ai.Components.Strafe;
using Standfast.Timing;
using Standfast.Views;

namespace Standfast.Levels.Ai;

/// <summary>The shooter mech's parameters, with two grenade weapons under its two weapon keys.</summary>
public interface IBossGrenadeMechParameters : IBossShooterMechParameters;

/// <summary>The designer data of <see cref="BossGrenadeMechAi"/>.</summary>
public sealed class BossGrenadeMechAiParameters : BossShooterMechAiParameters, IBossGrenadeMechParameters;

/// <summary>A shooter mech that marks on the ground where each grenade will land.</summary>
public sealed class BossGrenadeMechAi(
    TimerService timerService,
    BattleService battleService,
    INavFacade navFacade,
    EnemyArmoury armoury,
    Strafer strafer,
    AllInMomentEnemySpawner spawner) : BossShooterMechAi(timerService, battleService, navFacade, armoury, strafer, spawner)
{
    private AimFeature? _aimFeature;
    private AimFeature.Aim _aim = null!;

    protected override Vector3 ShootTargetPosition => _aim.TargetPosition;

    // The grenade carries its marker, and takes it away when it lands.
    protected override object? ShootContext => _aimFeature;

    protected override void Aim()
    {
        base.Aim();
        _aim = new AimFeature.Aim(HeroPosition, GetCurrentWeapon().Settings.ProjectileSettings);
        _aimFeature = EnemyArmoury.Mark(Enemy, _aim);
    }
}
