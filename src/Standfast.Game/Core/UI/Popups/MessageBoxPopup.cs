using Standfast.Engine.Graphics;
using Standfast.Engine.Ui;

namespace Standfast.UI.Core;

/// <summary>What a message box says, and in which colours.</summary>
public sealed class MessageBoxPopupSetup(string message, Color frameColor, Color buttonColor, Sprite? icon) : AbstractUISetup
{
    private static readonly Color Orange = Color.FromBytes(255, 120, 4);
    private static readonly Color Yellow = Color.FromBytes(237, 183, 21);
    private static readonly Color Red = Color.FromBytes(255, 0, 0);

    public string Message { get; } = message;

    public Color FrameColor { get; } = frameColor;

    public Color ButtonColor { get; } = buttonColor;

    public Sprite? Icon { get; } = icon;

    /// <summary>Orange: the player is out of energy.</summary>
    public static MessageBoxPopupSetup Shortage(string message) => new(message, Orange, Orange, null);

    /// <summary>Yellow: an advert is not ready, and may be in a moment.</summary>
    public static MessageBoxPopupSetup Notice(string message) => new(message, Yellow, Yellow, null);

    /// <summary>Red: a payment, purchase or merge did not go through.</summary>
    public static MessageBoxPopupSetup Failure(string message) => new(message, Red, Red, null);
}

/// <summary>One message in a coloured frame, with a button that closes it.</summary>
public sealed class MessageBoxPopup : UIPopupBase<MessageBoxPopupSetup>
{
    [Designer] private Label _message = null!;
    [Designer] private Graphic _frame = null!;
    [Designer] private Graphic _frameBackground = null!;
    [Designer] private Graphic _button = null!;
    [Designer] private Image _icon = null!;

    protected override bool SetContent(MessageBoxPopupSetup content)
    {
        _message.Text = content.Message;
        _frame.Color = content.FrameColor;
        _frameBackground.Color = content.FrameColor with { A = _frameBackground.Alpha };
        _button.Color = content.ButtonColor;
        _icon.Sprite = content.Icon;
        _icon.Node.Active = content.Icon is not null;
        return true;
    }
}
