/*
 * Checks that a setup has the type the window expects, then passes it to SetContent and records
 * success. A wrong type, a null or an exception is logged and gives false. Closing goes through
 * the manager, so Construct must have run before Close is called.
 */
namespace Standfast.UI.Core;

/// <summary>A window that is filled once from a setup of type <typeparamref name="T"/>.</summary>
public abstract class UIWindowBase<T> : UIOverlayWindowBase
    where T : AbstractUISetup
{
    [Designer] private UIButton? _buttonClose;

    public UIButton? CloseButton => _buttonClose;

    public bool IsInitialized { get; private set; }

    protected UIManager UIManager { get; private set; } = null!;

    public void Construct(UIManager uiManager) => UIManager = uiManager;

    public override bool InitializeWith(AbstractUISetup? setup)
    {
        base.InitializeWith(setup);
        // After a success, later calls replace Setup but leave the content as it was.
        if (IsInitialized)
        {
            return true;
        }

        if (setup is not T content)
        {
            var given = setup is null ? "null setup" : $"setup of type {setup.GetType().Name} expecting {typeof(T).Name}";
            Log.Error($"Error initializing {GetType().Name} with {given}");
            return false;
        }

        try
        {
            // A false result leaves the window uninitialised, so another call tries again.
            return IsInitialized = SetContent(content);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    public virtual void Close() => UIManager.Deactivate(this);

    /// <summary>Fills the screen and tells whether that worked.</summary>
    protected abstract bool SetContent(T content);

    protected override void Initialize() => _buttonClose?.OnClick += Close;
}
