/*
 * Picks an enemy's animation from the movement and state callbacks of its base class. Starting to
 * move or a change of speed leads to Run, stopping to idle, and a kill to the death animation.
 * Activate subscribes to the speed event, and Dispose unsubscribes.
 */
using Standfast.Enemies;
using Standfast.Engine.Graphics;

namespace Standfast.Animations;

/// <summary>Keeps an enemy's stride in step with its speed, and flashes it when it is hit.</summary>
public sealed class EnemyAnimatorController : AnimatorController
{
    [Designer] private AnimatorAbility _animatorAbility = null!;
    [Designer] private float _walkSpeed;

    private Enemy? _enemy;

    public override Node Animator => _animatorAbility.Node;

    protected override IReadOnlyList<Renderer> Renderers => _animatorAbility.Renderers;

    private static CharacterAnimationTypeEnum Types => CharacterAnimationTypeEnum.Instance;

    protected override IDamageFlashLook DamageFlashLook => EnemyVisualizationSettings.Instance;

    protected override void Activate()
    {
        _enemy = (Enemy)Model!;
        _enemy.EnemySettings.SpeedChanged += Run;
    }

    protected override void Kill() => _animatorAbility.SetAnimation(Types.Death, AnimatorAbility.OwnDuration);

    protected override void Dispose()
    {
        // Comes first because it ends a blink through SetBlendColor, which still uses the ability
        // that is disposed next.
        base.Dispose();
        _animatorAbility.Dispose();
        _enemy?.EnemySettings.SpeedChanged -= Run;
        _enemy = null;
    }

    protected override void OnStartedMoving() => Run();

    protected override void SetBlendColor(Color color, float brightness) => _animatorAbility.SetBlendColor(color, brightness);

    protected override void OnStopped() => _animatorAbility.SetAnimation(Types.Idle, AnimatorAbility.OwnDuration);

    private void Run()
    {
        // A corpse that is still being pushed, or whose shield runs out and slows it, keeps its death animation.
        if (_enemy is not { Health: > 0, EnemySettings.Speed: > 0 and var speed })
        {
            // Leaving at zero speed also keeps the division below valid.
            return;
        }

        // Walking needs a speed strictly below _walkSpeed and a body that has a walk animation;
        // otherwise it runs.
        var type = speed < _walkSpeed && _animatorAbility.GetAnimation(Types.Walk) is not null ? Types.Walk : Types.Run;
        // With a value of 3 and a duration of 0.8 s the stride is 2.4, so at speed 4 one pass
        // lasts 0.6 s.
        var stride = _animatorAbility.GetDistancePerAnimationLoop(type) * _animatorAbility.GetAnimationDuration(type);
        _animatorAbility.SetAnimation(type, stride / speed);
    }
}
