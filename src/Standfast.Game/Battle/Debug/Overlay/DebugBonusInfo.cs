/*
 * Keeps a running count that starts at zero and rewrites its label after each change; DebugPanel
 * makes one row per bonus type and feeds it 1 or -1.
 */
using Standfast.Engine.Ui;
using Standfast.UI.Core;
using static System.FormattableString;

namespace Standfast.Debugging;

/// <summary>The overlay's count of one kind of bonus on the field.</summary>
public sealed class DebugBonusInfo : UIBase, IView<string>
{
    [Designer] private Label _text = null!;

    private int _count;
    private string _bonusType = "";

    public void SetContent(string content)
    {
        _bonusType = content;
        UpdateView();
    }

    public void Change(int delta)
    {
        _count += delta;
        UpdateView();
    }

    public void UpdateView() => _text.Text = Invariant($"{_bonusType}: {_count}");
}
