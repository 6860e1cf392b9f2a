namespace Standfast.Weapons;

/// <summary>A gun on a battle object's view: it says where the muzzle is, and flashes when its weapon fires.</summary>
public abstract class WeaponView : Component, IUpdatable
{
    private const int MuzzleFrames = 30;
    private const int NoFlash = -1;

    [Designer] private Node _projectileStartPosition = null!;
    [Designer] private Node? _muzzle;

    private long _muzzleFrame = NoFlash;
    private SignalBus _bus = null!;

    public abstract Weapon? Weapon { get; }

    public virtual string Slot => "";

    public Node ProjectileStartPosition => _projectileStartPosition;

    public void Construct(SignalBus bus) => _bus = bus;

    public virtual void Update()
    {
        if (_muzzleFrame != NoFlash && _muzzleFrame + MuzzleFrames < GameTime.Frame)
        {
            HideFlash();
        }
    }

    protected override void OnEnable() => _bus.Subscribe<WeaponFired>(OnWeaponFired);

    protected override void OnDisable()
    {
        _bus.Unsubscribe<WeaponFired>(OnWeaponFired);
        HideFlash();
    }

    private void OnWeaponFired(WeaponFired signal)
    {
        if (signal.Weapon != Weapon || _muzzle is null)
        {
            return;
        }

        // Switching it off first restarts the flash, so that every shot of a burst has its own.
        _muzzle.Active = false;
        _muzzle.Active = true;
        _muzzleFrame = GameTime.Frame;
    }

    private void HideFlash()
    {
        _muzzle?.Active = false;
        _muzzleFrame = NoFlash;
    }
}
