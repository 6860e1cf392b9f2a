using Standfast.Engine.Ui;

namespace Standfast.UI.Core;

/// <summary>The button of every screen.</summary>
public class UIButton : UIComponentBase;

/// <summary>A button whose caption is set by code.</summary>
public sealed class UIButtonText : UIButton
{
    [Designer] private Label _label = null!;

    public void SetContent(string text) => _label.Text = text;

    public string GetContent() => _label.Text;
}
