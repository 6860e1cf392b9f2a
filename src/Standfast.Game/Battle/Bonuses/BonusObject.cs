using Standfast.Heroes;
using Standfast.Levels;
using Standfast.Timing;

namespace Standfast.Bonuses;

/// <summary>A pickup that lies on the floor. It is issued once, and then lingers for a moment while its view shrinks away.</summary>
public abstract class BonusObject(IBonusConfig config, Vector3 position, TimerService timerService, SignalBus bus)
    : LevelObject(config, position, timerService, bus)
{
    public const BonusObject? NoBonusObject = null;

    public static readonly TimeSpan IssueDelay = TimeSpan.FromSeconds(0.5);

    public event Action? Issuing;

    public new IBonusConfig Config => (IBonusConfig)base.Config;

    public bool IsIssued { get; private set; }

    /// <summary>Whether a touch is enough, or the player has to ask for the bonus.</summary>
    protected virtual bool IssueOnCollision => true;

    public void CollideWith(Player player)
    {
        if (IsIssued)
        {
            return;
        }

        if (IssueOnCollision)
        {
            IssueAndDispose(player);
        }

        Bus.Fire(new BonusObjectCollisionEnter(this));
    }

    public void CollisionExit(Player player) => Bus.Fire(new BonusObjectCollisionExit(this));

    public void IssueAndDispose(Player player)
    {
        if (IsIssued || IsDisposed)
        {
            return;
        }

        IsIssued = true;
        Issuing?.Invoke();
        Issue(player);
        Timers.SetTimer(IssueDelay, Dispose);
        Bus.Fire(new BonusIssued(this));
    }

    protected abstract void Issue(Player player);
}
