namespace Standfast.UI.Core;

/// <summary>A screen that <see cref="UIManager"/> opens with a setup.</summary>
public abstract class UIOverlayBase : UIBase
{
    public AbstractUISetup? Setup { get; set; }

    public virtual bool InitializeWith(AbstractUISetup? setup)
    {
        Setup = setup;
        return true;
    }

    /// <summary>Runs when the screen is closed, before it is destroyed.</summary>
    public virtual void Final()
    {
    }
}

/// <summary>A screen that can stand on the window stack.</summary>
public class UIOverlayWindowBase : UIOverlayBase
{
    public virtual bool IsCameraEnabled => false;
}
