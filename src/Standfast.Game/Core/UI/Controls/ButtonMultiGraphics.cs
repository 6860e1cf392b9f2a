/*
 * Fades each graphic in a designer-set list to the colour of the button's new state, at once or
 * over the fade time, skipping disabled and hidden ones.
 */
using Standfast.Engine.Ui;

namespace Standfast.UI.Core;

/// <summary>The toolkit's button, tinting several graphics in place of one.</summary>
public sealed class ButtonMultiGraphics : Button
{
    [Designer] private Graphic[] _multiGraphics = [];

    protected override void ShowState(ButtonState state, bool instant)
    {
        foreach (var graphic in _multiGraphics)
        {
            if (graphic.Enabled && graphic.Node.IsActiveInTree)
            {
                graphic.CrossFade(Colors.For(state), instant ? 0 : Colors.FadeDuration);
            }
        }
    }
}
