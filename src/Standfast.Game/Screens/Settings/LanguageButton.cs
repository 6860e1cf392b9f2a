/*
 * Names one language, marks it if it is the current one, and makes it current on a click.
 * SetContent must come first, as the click uses the language stored there.
 */
using Standfast.Engine.Services;
using Standfast.Engine.Ui;
using Standfast.UI.Core;

namespace Standfast.UI.Settings;

/// <summary>Switches the game to the language that it names.</summary>
public sealed class LanguageButton : UIComponentBase, IView<string>
{
    [Designer] private Label _languageText = null!;
    [Designer] private Node _currentMark = null!;

    private string _language = "";

    public void SetContent(string content)
    {
        _languageText.Text = _language = content;
        _currentMark.Active = content == Languages.Current;
    }

    protected override void PointerClicked() => Languages.Current = _language;
}
