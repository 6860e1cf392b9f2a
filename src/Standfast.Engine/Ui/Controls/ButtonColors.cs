namespace Standfast.Engine.Ui;

/// <summary>What a button is doing, as far as its look is concerned.</summary>
public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>The tint of a button in each of its states.</summary>
public sealed class ButtonColors
{
    public Color Normal { get; set; } = Color.White;

    public Color Highlighted { get; set; } = Color.White;

    public Color Pressed { get; set; } = new(0.8f, 0.8f, 0.8f, 1);

    public Color Selected { get; set; } = Color.White;

    public Color Disabled { get; set; } = new(0.8f, 0.8f, 0.8f, 0.5f);

    public float FadeDuration { get; set; } = 0.1f;

    public Color For(ButtonState state) => state switch
    {
        ButtonState.Normal => Normal,
        ButtonState.Highlighted => Highlighted,
        ButtonState.Pressed => Pressed,
        ButtonState.Selected => Selected,
        ButtonState.Disabled => Disabled,
        _ => Color.White,
    };
}
