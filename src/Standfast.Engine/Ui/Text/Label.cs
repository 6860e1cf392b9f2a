using Standfast.Engine.Services;

namespace Standfast.Engine.Ui;

/// <summary>Text on a canvas. It is written in English, shown in the current language, and wraps and shrinks to fit.</summary>
public sealed class Label : Graphic, ILayout
{
    private readonly TextBlock _block = new();
    private (string English, string Language, string Text) _translation;

    public string Text { get; set; } = "";

    /// <summary>Off for what must be shown as it stands, such as a nickname.</summary>
    public bool Translate { get; set; } = true;

    public float Size { get; set; } = 36;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>Distance between baselines, as a multiple of the size.</summary>
    public float LineHeight { get; set; } = 1.22f;

    public bool Wrap { get; set; } = true;

    /// <summary>Lets the text get smaller, down to <see cref="MinSize"/>, rather than overflow.</summary>
    public bool Shrink { get; set; } = true;

    public float MinSize { get; set; } = 30;

    /// <summary>The sides of its own rectangle that the label sizes to the text.</summary>
    public Fit Fit { get; set; }

    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline is drawn out below the letters, as a hard shadow.</summary>
    public float Drop { get; set; }

    /// <summary>The text as the player reads it.</summary>
    public string ShownText
    {
        get
        {
            if (!Translate)
            {
                return Text;
            }

            if (_translation.English != Text || _translation.Language != Languages.Current)
            {
                _translation = (Text, Languages.Current, Languages.Translate(Text));
            }

            return _translation.Text;
        }
    }

    /// <summary>The lines as they lie in the label's present rectangle.</summary>
    public TextBlock Block
    {
        get
        {
            _block.Set(Request(MathF.Min(Size, Ceiling)));
            return _block;
        }
    }

    /// <summary>The largest size at which it is drawn, where it shares one size with the words beside it.</summary>
    internal float Ceiling { get; set; } = float.PositiveInfinity;

    /// <summary>Where the lines stand on the screen: the extent of the words, not of the label's whole rectangle.</summary>
    public Rect ScreenTextRect
    {
        get
        {
            var (rect, size, lead) = (RectNode.Rect, Block.Size, Align.Lead());
            var top = rect.YMax - ((rect.Height - size.Y) * lead.Y);
            var left = rect.XMin + ((rect.Width - size.X) * lead.X);
            return RectNode.ToScreen(new Rect(left, top - size.Y, size.X, size.Y));
        }
    }

    /// <summary>The size at which the text would fit its present rectangle, were it drawn on its own.</summary>
    internal float FittingSize(TextBlock measure)
    {
        measure.Set(Request(Size));
        return measure.FontSize;
    }

    private TextRequest Request(float size) =>
        new(ShownText, Weight, size, Shrink ? MathF.Min(MinSize, size) : size, LineHeight, Wrap, Fit.Choose(new Vector2(float.PositiveInfinity), RectNode.Size));

    void ILayout.Arrange()
    {
        if (Fit != Fit.None)
        {
            UiLayout.Resize(RectNode, Fit.Choose(Block.Size, RectNode.Size));
        }
    }
}
