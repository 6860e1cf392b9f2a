using Standfast.Enemies;
using Standfast.Projectiles;
using Standfast.Timing;
using Standfast.Utils;

namespace Standfast.Levels;

/// <summary>
/// Anything that takes part in a battle: the hero, an enemy, a bullet, a bonus, the portal. It is a plain model; views, sounds
/// and rules follow it through its events and through the signals that its <see cref="Level"/> makes of them.
/// </summary>
public abstract class LevelObject(ILevelObjectConfig config, Vector3 position, TimerService timerService, SignalBus bus)
    : ITickable
{
    public const float FacingToleranceDegrees = 5f;

    public event Action<LevelObject>? StateChanged;

    /// <summary>Raised for every hit, with the health before and after it.</summary>
    public event Action<int, int>? Damaged;

    public ILevelObjectConfig Config { get; } = config;

    public FeatureContainer Features { get; } = new();

    public Vector3 Position { get; set; } = position;

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    public int Health { get; set; }

    public LevelObjectState State { get; private set; } = LevelObjectState.Created;

    public DeathContext? DeathContext { get; private set; }

    public bool IsDisposed => State == LevelObjectState.Disposed;

    /// <summary>True when the view moves the object, rather than the object its view.</summary>
    public virtual bool IsUpdatedFromView => false;

    protected TimerService Timers { get; } = timerService;

    protected SignalBus Bus { get; } = bus;

    public virtual void Activate() => AdvanceTo(LevelObjectState.Activated);

    /// <summary>Takes the object out of the battle. A second call does nothing, and overrides must keep it so.</summary>
    public virtual void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        AdvanceTo(LevelObjectState.Disposed);
        Features.Dispose();
    }

    public virtual void Tick()
    {
    }

    /// <summary>Ends the object's life; its body stays on the field for a moment.</summary>
    public void Kill(DeathContext context)
    {
        if (this.IsNotActive())
        {
            return;
        }

        DeathContext = context;
        AdvanceTo(LevelObjectState.Killed);
        Timers.SetTimer(DelayedActivationSettings.Instance.DisposeDuration, Dispose);
    }

    /// <returns>The health that the object lost.</returns>
    public int Damage(IDamage damage)
    {
        if (this.IsNotActive())
        {
            return 0;
        }

        var previous = Health;
        var hit = damage as SingleDamage;
        if (hit is not null)
        {
            Apply(hit);
        }

        Damaged?.Invoke(previous, Health);
        OnDamaged(previous, Health);
        Bus.Fire(new LevelObjectDamaged(this, hit?.Damage ?? 0, hit?.Repulsion ?? 0, damage.CreateTime));
        return previous - Health;
    }

    public void RotateToTarget(float degreesPerSecond) =>
        Rotation = Quaternion.RotateTowards(Rotation, TargetRotation, GameTime.Delta * degreesPerSecond);

    /// <summary>Starts turning towards a point, and tells whether the object already faces it.</summary>
    public bool IsRotatedToTarget(Vector3 target)
    {
        // Something that stands on the very same spot lies in every direction.
        var direction = (target - Position).WithY(0).Normalized;
        TargetRotation = direction == Vector3.Zero ? Rotation : Quaternion.LookAlong(direction);
        return Quaternion.Angle(Rotation, TargetRotation) < FacingToleranceDegrees;
    }

    public override string ToString() => $"{nameof(Config)}: {Config}";

    protected virtual void OnDamaged(int prevHealth, int currentHealth)
    {
    }

    private static bool RollCruelDeath(float damage, float health)
    {
        var cruelty = CrueltySettings.Instance;
        return (damage - health) / health > cruelty.MinCrueltyDamageRate && Rng.Value < cruelty.CrueltyProbability;
    }

    private void Apply(SingleDamage hit)
    {
        if (Features.Has<InvulnerableFeature>())
        {
            return;
        }

        float health = Health;
        Health = Math.Max((int)(health - hit.Damage), 0);
        if (Health == 0)
        {
            Kill(new DeathContext(RollCruelDeath(hit.Damage, health), hit.ProjectileDirection, hit.Repulsion, hit.ProjectileSpeed));
        }
    }

    private void AdvanceTo(LevelObjectState state)
    {
        if (state > State)
        {
            State = state;
            StateChanged?.Invoke(this);
        }
    }
}
