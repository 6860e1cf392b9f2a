/*
 * Breaks a text greedily into lines and, while the result overflows, breaks it again at a smaller
 * size until it fits or the minimum is reached. Set drives this and skips the work when the
 * request equals the last one. Each pass of Break calls TakeLine until the text is used up, and
 * leaves behind the lines, the size and the split-word flag that Overflows reads.
 */
using System.Runtime.InteropServices;

namespace Standfast.Engine.Ui;

/// <summary>A run of characters that shares a baseline.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>Everything that decides how a text breaks into lines.</summary>
internal readonly record struct TextRequest(
    string Text, FontWeight Weight, float Size, float MinSize, float LineHeight, bool Wrap, Vector2 Room);

/// <summary>A text broken into lines, at the largest allowed size at which it fits its room.</summary>
public sealed class TextBlock
{
    private const float ShrinkStep = 2;
    /// <summary>
    /// Granted both when breaking lines and when testing for overflow, so a word accepted within it
    /// does not then trigger shrinking.
    /// </summary>
    private const float Slack = 0.5f;

    private readonly List<TextLine> _lines = [];
    private TextRequest _request;
    /// <summary>
    /// Counts as overflow, so a smaller size is tried before a word stays cut in two.
    /// </summary>
    private bool _splitsWord;

    public string Text => _request.Text;

    public Font Font { get; private set; } = null!;

    public float FontSize { get; private set; }

    public float LineStep => FontSize * _request.LineHeight;

    public Vector2 Size { get; private set; }

    /// <summary>Whether the text is larger than its room even at its smallest size.</summary>
    public bool Overflows => _splitsWord || Size.X > _request.Room.X + Slack || Size.Y > _request.Room.Y + Slack;

    /// <summary>
    /// A view of the list's own storage, so read it before the next Set, which may rewrite the
    /// lines.
    /// </summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    internal void Set(in TextRequest request)
    {
        if (request == _request)
        {
            return;
        }

        _request = request;
        Font = Font.Of(request.Weight);
        Break(request.Size);
        while (Overflows && FontSize > request.MinSize)
        {
            // The last step is cut short to land on the minimum: from 35 with a minimum of 30, the
            // sizes are 33, 31, 30.
            Break(MathF.Max(FontSize - ShrinkStep, request.MinSize));
        }
    }

    private void Break(float fontSize)
    {
        FontSize = fontSize;
        _lines.Clear();
        _splitsWord = false;
        var widest = 0f;
        for (var start = 0; start < Text.Length;)
        {
            var line = TakeLine(ref start);
            _lines.Add(line);
            widest = MathF.Max(widest, line.Width);
        }

        // The first line counts as one font size and each further one adds a line step: three
        // lines at size 30 and line height 1.22 make 30 + 2 × 36.6 = 103.2.
        Size = new Vector2(widest, _lines.Count == 0 ? 0 : fontSize + ((_lines.Count - 1) * LineStep));
    }

    /// <summary>
    /// Moves next past what it consumed, at least one character per call, which is what lets the
    /// loop in Break end.
    /// </summary>
    private TextLine TakeLine(ref int next)
    {
        var room = _request.Wrap ? _request.Room.X + Slack : float.PositiveInfinity;
        var line = new TextLine(next, 0, 0);
        var wholeWords = line;
        var afterWholeWords = next;
        while (next < Text.Length)
        {
            var character = Text[next];
            if (character == '\n')
            {
                next++;
                break;
            }

            var width = line.Width + (Font.AdvanceOf(character) * FontSize);
            if (character == ' ')
            {
                (wholeWords, afterWholeWords) = (line, next + 1);
            }
            else if (width > room && wholeWords.Length > 0)
            {
                // Goes back to just after the last break point; a space there belongs to neither
                // line.
                next = afterWholeWords;
                return wholeWords;
            }
            else if (width > room && line.Length > 0)
            {
                _splitsWord = true;
                break;
            }

            line = new TextLine(line.Start, line.Length + 1, width);
            next++;
            // A hyphen stays on its line and allows a break after it, unless it is the line's
            // first character.
            if (character == '-' && line.Length > 1)
            {
                (wholeWords, afterWholeWords) = (line, next);
            }
        }

        return line;
    }
}
