/*
 * Edits a string from typed input while focused and mirrors it in a label. A click gives focus,
 * and Update then applies typed characters, Backspace and the checks that end focus, in that
 * order. Every change to Text redraws the label before raising Changed.
 */
using Standfast.Engine.Inputs;

namespace Standfast.Engine.Ui;

/// <summary>A single line that the player types into, from a click on it until Enter or a press elsewhere.</summary>
public sealed class TextInput : Component, IClickListener, IUpdatable
{
    private const char Caret = '|';

    public event Action<string>? Changed;

    public Label? Label { get; set; }

    public int MaxLength { get; set; } = 32;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    } = "";

    public void Update()
    {
        if (!IsFocused)
        {
            return;
        }

        foreach (var character in Input.TypedText)
        {
            // The length limit holds for typing only; text assigned from code is not cut.
            if (!char.IsControl(character) && Text.Length < MaxLength)
            {
                Text += character;
            }
        }

        if (Input.WentDown(Key.Backspace) && Text.Length > 0)
        {
            Text = Text[..^1];
        }

        // Checked last, so characters typed in the same frame as Enter are kept.
        if (Input.WentDown(Key.Enter) || (Input.PointerDown && !RectNode.ContainsScreenPoint(Input.PointerPosition)))
        {
            Focus(false);
        }
    }

    void IClickListener.OnClick(PointerEvent pointer) => Focus(true);

    protected override void OnEnable() => Focus(false);

    private void Focus(bool isFocused)
    {
        IsFocused = isFocused;
        Show();
    }

    private void Show()
    {
        Label?.Translate = false;
        // The caret is added to the label alone, so Text and Changed do not carry it.
        Label?.Text = IsFocused ? Text + Caret : Text;
    }
}
