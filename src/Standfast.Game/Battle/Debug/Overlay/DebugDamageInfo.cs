using Standfast.Engine.Ui;
using Standfast.UI.Core;

namespace Standfast.Debugging;

/// <summary>One line of the overlay's rolling list of hits.</summary>
public sealed class DebugDamageInfo : UIBase, IView<string>
{
    [Designer] private Label _text = null!;

    public void SetContent(string content) => _text.Text = content;

    public void SetColor(Color color) => _text.Color = color;
}
