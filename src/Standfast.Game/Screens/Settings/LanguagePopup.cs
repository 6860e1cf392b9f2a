/*
 * Creates a LanguageButton for each available language and closes on a click on any of them. The
 * button itself switches the language; the popup only listens for the click in order to close.
 * SetContent attaches the handlers and Final detaches them.
 */
using Standfast.Engine.Services;
using Standfast.UI.Core;

namespace Standfast.UI.Settings;

/// <summary>Opens the <see cref="LanguagePopup"/>.</summary>
public sealed class LanguageSetup : AbstractUISetup;

/// <summary>A button for each language; choosing one closes it.</summary>
public sealed class LanguagePopup : UIPopupBase<LanguageSetup>
{
    /// <summary>
    /// Kept so that Final can reach each button whose click it has to let go of.
    /// </summary>
    private readonly List<LanguageButton> _buttons = [];

    [Designer] private Node _languageButtonsParent = null!;
    [Designer] private Template<LanguageButton> _languageButtonTemplate = null!;

    private IFactory<Template<LanguageButton>, LanguageButton> _languageButtonFactory = null!;

    public void Construct(IFactory<Template<LanguageButton>, LanguageButton> languageButtonFactory) =>
        _languageButtonFactory = languageButtonFactory;

    public override void Final()
    {
        foreach (var button in _buttons)
        {
            button.OnClick -= Close;
        }

        // Emptied along with the handlers, so that no button is detached twice.
        _buttons.Clear();
    }

    protected override bool SetContent(LanguageSetup content)
    {
        foreach (var language in Languages.Available)
        {
            var button = ViewFactoryHelper.CreateView(
                _languageButtonFactory, _languageButtonTemplate, _languageButtonsParent, language);
            button.OnClick += Close;
            _buttons.Add(button);
        }

        return true;
    }
}
