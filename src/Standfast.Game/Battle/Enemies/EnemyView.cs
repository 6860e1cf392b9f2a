/*
 * Joins an enemy's model to its node, its navigation agent and its death effects. OnCreated
 * readies the view with the agent off, Activate takes the model and starts the agent, and Kill
 * turns the agent off and throws the body back. Dispose stops the throw and lets go of the model,
 * so that the view can serve another life. While the enemy walks, the node's rotation drives the
 * model's; while it stands, the model's drives the node's.
 */
using Standfast.Engine.Navigation;
using Standfast.Engine.Tweening;
using Standfast.Levels;
using Standfast.Views;

namespace Standfast.Enemies;

/// <summary>Shows an enemy, walks it with a navigation agent, and throws its body back when it dies.</summary>
public sealed class EnemyView : LevelObjectView
{
    [Designer] private NavAgent _agent = null!;
    [Designer] private CruelDeathController? _cruelDeath;
    [Designer] private Node? _deathVfx;

    private BattleService _battleService = null!;
    /// <summary>
    /// The agent's own priority, read once at instantiation, from which both priority methods
    /// count.
    /// </summary>
    private int _avoidancePriority;

    /// <summary>The model, from its activation to its disposal.</summary>
    public Enemy? Enemy { get; private set; }

    public void Construct(BattleService battleService) => _battleService = battleService;

    public void MoveTo(Vector3 position)
    {
        // Orders that come before activation or after death are ignored, when the agent is off.
        if (Enemy is { State: LevelObjectState.Activated })
        {
            // Undoes an earlier Stop, which left the agent's speed at 0.
            UpdateSpeed();
            _agent.Destination = position;
            Enemy.Destination = position;
        }
    }

    /// <summary>
    /// Speed 0 is also what DoUpdate takes as standing still, so the model may then turn the body,
    /// for example to face a target.
    /// </summary>
    public void Stop() => _agent.Speed = 0;

    public void UpdateSpeed()
    {
        _agent.Speed = Enemy?.EnemySettings.Speed ?? 0;
        _agent.IsStopped = false;
    }

    /// <summary>
    /// Counts from the stored value, so repeated calls do not add up: from 50 it is 49 after one
    /// call or three.
    /// </summary>
    public void IncreaseMovePriority() => _agent.AvoidancePriority = _avoidancePriority - 1;

    public void RestoreMovePriority() => _agent.AvoidancePriority = _avoidancePriority;

    public override void Dispose()
    {
        base.Dispose();
        Node.KillTweens();
        // Must come before Enemy is cleared, or the handler would stay on the old settings and go
        // on steering this agent.
        Enemy?.EnemySettings.SpeedChanged -= UpdateSpeed;
        Enemy = null;
    }

    protected override void OnInstantiated()
    {
        base.OnInstantiated();
        _avoidancePriority = _agent.AvoidancePriority;
        HideDeath();
    }

    protected override void OnCreated()
    {
        _agent.Enabled = false;
        RestoreMovePriority();
        HideDeath();

        // A cruel death hid the body in its last life, and the fade-in comes before the activation that would show it.
        SetVisible(true);
    }

    protected override void Activate()
    {
        base.Activate();
        Enemy = (Enemy)Model;
        // The area is set before the agent is enabled, and the speed is read only once Enemy is
        // known.
        _agent.Area = _battleService.Level.LevelConfig.MapBounds;
        _agent.Enabled = true;
        UpdateSpeed();
        Enemy.EnemySettings.SpeedChanged += UpdateSpeed;
    }

    protected override void DoUpdate()
    {
        base.DoUpdate();
        if (_agent.Speed == 0)
        {
            Node.Rotation = Model.Rotation;
        }
        else
        {
            Model.Rotation = Node.Rotation;
        }
    }

    protected override void Kill()
    {
        base.Kill();
        var enemy = (Enemy)Model;
        var death = enemy.DeathContext!;
        if (death.IsCruelDeath && _cruelDeath is not null)
        {
            SetVisible(false);
            _cruelDeath.SetVisible(true);
            _cruelDeath.Activate(death.ProjectileDirection);
        }
        else
        {
            _deathVfx?.Active = true;
        }

        ThrowBack(death, enemy.EnemySettings.Mass);
        // With the agent off, the tween alone moves the body.
        _agent.IsStopped = true;
        _agent.Enabled = false;
    }

    private void ThrowBack(DeathContext death, float mass)
    {
        // Both values are divisors below, so a 0 in either means no throw.
        if (mass == 0 || death.ProjectileSpeed == 0)
        {
            return;
        }

        // Distance grows with the repulsion and shrinks with the mass, and the time follows the
        // distance: twice the mass gives half the distance in half the time, while a projectile
        // twice as fast only halves the time.
        var distance = death.Repulsion * Enemy.RepelDeathDistanceCoefficient / mass;
        var seconds = distance * Enemy.RepelDurationCoefficient / death.ProjectileSpeed;
        Node.TweenPosition(Node.Position + (death.ProjectileDirection.Normalized * distance), seconds).Eased(Ease.OutQuad);
    }

    private void HideDeath()
    {
        _deathVfx?.Active = false;
        _cruelDeath?.SetVisible(false);
    }
}
