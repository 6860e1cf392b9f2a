using Standfast.Engine.Animation;
using Standfast.Engine.Graphics;
using Standfast.Heroes;
using Standfast.Levels;
using Standfast.Weapons;

namespace Standfast.Animations;

/// <summary>Drives the hero's state machine (standing, walking, falling, and the kick of his own weapon), and makes him blink when he is hurt.</summary>
public sealed class PlayerAnimatorController : AnimatorController
{
    [Designer] private Animator _animator = null!;
    [Designer] private Renderer _renderer = null!;
    [Designer] private Renderer _gun = null!;
    [Designer] private DamageFlashLook? _damageFlash;

    private SignalBus _bus = null!;

    public enum States
    {
        Idle = 0,
        Move = 1,
        Dead = 2,
    }

    public override Node Animator => _animator.Node;

    protected override IReadOnlyList<Renderer> Renderers => field ??= [_renderer, _gun];

    protected override IDamageFlashLook? DamageFlashLook => _damageFlash;

    public void Construct(SignalBus bus) => _bus = bus;

    public void SetState(States state) => _animator.SetInteger("State", (int)state);

    protected override void OnEnable() => _bus.Subscribe<WeaponFired>(OnWeaponFired);

    protected override void OnDisable() => _bus.Unsubscribe<WeaponFired>(OnWeaponFired);

    protected override void Kill() => SetState(States.Dead);

    protected override void Dispose()
    {
        base.Dispose();

        // He leaves a level walking, into the portal, and enters the next one standing.
        SetState(States.Idle);
    }

    protected override void OnStartedMoving()
    {
        // His last step may be noticed after the blow that killed him.
        if (Model?.State != LevelObjectState.Killed)
        {
            SetState(States.Move);
        }
    }

    protected override void OnStopped() => SetState(States.Idle);

    private void OnWeaponFired(WeaponFired signal)
    {
        if (Model is Player hero && signal.Weapon == hero.Weapon)
        {
            _animator.SetTrigger("Shoot");
        }
    }
}
