using Standfast.Engine.Ui;

namespace Standfast.UI.Core;

/// <summary>A caption that hides itself on a press outside it. It belongs to its screen, not to the popup stack.</summary>
public sealed class UISimplePopup : UIBase, IUpdatable
{
    [Designer] private RectNode _target = null!;
    [Designer] private Label _captionMessage = null!;

    public void SetContent(string message) => _captionMessage.Text = message;

    public void Update()
    {
        if (!UIHelper.IsClickInRectangle(_target))
        {
            SetVisibility(false);
        }
    }
}
