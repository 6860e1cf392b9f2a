using Standfast.Engine.Ui;
using Standfast.Settings;
using Standfast.UI.Core;

namespace Standfast.Tutorial;

/// <summary>
/// What lessons point with: cursors, a fader that darkens the screen and blocks presses, and a mask that cuts a hole in it.
/// The frame of the hole, the hand and the words leave the landmarks of the screen in sight.
/// </summary>
public sealed class TutorialCursorManager : Component
{
    [Designer] private SerializableDictionary<CursorType, TutorialCursor> _cursors = null!;
    [Designer] private Fader _fader = null!;
    [Designer] private Graphic _mask = null!;
    [Designer] private RectNode _maskTransform = null!;
    [Designer] private TutorialCaption _caption = null!;

    /// <summary>How far the frame stands off a lit control, where nothing beside the control is in the way.</summary>
    [Designer] private float _frameMargin;

    private readonly LessonLayout _layout = new();

    // What the words are to leave in sight: all that must stay readable, and what points. Filled anew each frame.
    private readonly List<Rect> _aroundWords = [];

    // The words of the screen in front, gathered afresh each time a control is lit.
    private readonly List<Label> _words = [];

    private RectNode? _target;

    /// <summary>The control that is lit, while it is shown.</summary>
    public RectNode? Target => _target is { IsActiveInTree: true } target && _maskTransform.Active ? target : null;

    /// <summary>What must stay readable, as gathered when the step's words were last shown.</summary>
    public LessonLayout Layout => _layout;

    public TutorialCursor Get(CursorType cursorType) => _cursors.Dictionary.GetValueOrDefault(cursorType)
        ?? throw new ArgumentOutOfRangeException(nameof(cursorType), $"Cursor '{cursorType}' not set");

    public TutorialCursor Activate(CursorType cursorType, bool showFader)
    {
        var cursor = Get(cursorType);
        cursor.SetActive(true);
        SetFader(showFader);
        return cursor;
    }

    public void Deactivate(CursorType cursorType)
    {
        Get(cursorType).SetActive(false);
        HideFader();
    }

    public void ActivateMask(Vector3 position, Vector2 sizeDelta)
    {
        _target = null;
        PlaceMask(position, sizeDelta);
    }

    /// <summary>
    /// Lights a control through a hole of the lesson's size, or larger where that would cut the control or its own landmarks.
    /// Where a landmark or a word beside the control would lie under that frame, it closes in on the control, as near as
    /// that needs, as beside a tab whose neighbour's name is long.
    /// </summary>
    public void Frame(RectNode target, Vector2 size)
    {
        _target = target;
        var lit = target.ScreenRect;
        _layout.GatherLandmarks(Node.Get<CoreCanvas>());
        foreach (var (landmark, rect) in _layout.Seen)
        {
            if (IsWithin(landmark.Node, target))
            {
                lit = lit.Union(rect);
            }
        }

        var margin = new Vector2(_frameMargin);
        var frame = lit.Grown(Vector2.Max(margin, (size - lit.Size) / 2f));
        foreach (var (landmark, rect) in _layout.Seen)
        {
            if (!IsWithin(landmark.Node, target) && !IsWithin(target, landmark.Node))
            {
                CloseIn(rect, 1f);
            }
        }

        _words.Clear();
        LessonLayout.FrontScreen(Node.Get<CoreCanvas>())?.FindAllInChildren(_words, includeInactive: false);
        foreach (var word in _words)
        {
            if (!string.IsNullOrWhiteSpace(word.ShownText) && !IsWithin(word.Node, target) && !IsWithin(word.Node, _fader.Node))
            {
                // A word keeps a little space from the frame, so that its last letter is not read as cut.
                CloseIn(word.ScreenTextRect, 0.5f);
            }
        }

        PlaceMask(new Vector3(frame.Center, 0f), frame.Size);

        void CloseIn(Rect beside, float share)
        {
            if (!beside.Overlaps(lit) && beside.Overlaps(lit.Grown((frame.Size - lit.Size) / 2f / share)))
            {
                margin = Vector2.Min(margin, new Vector2(Gap(lit, beside) * share));
                frame = lit.Grown(margin);
            }
        }
    }

    public void DeactivateMask() => SetMask(false);

    public void ShowFader() => SetFader(true);

    public void HideFader() => SetFader(false);

    /// <summary>Keeps the screen dark but lets presses reach what lies under the fader, until it is next shown.</summary>
    public void LetPressesThrough() => _fader.Blocks = false;

    /// <summary>Puts a step's words on the fader, beside what the step points at and clear of every landmark.</summary>
    /// <param name="field">The battle under the lesson, if any, whose hero and pickups stay in sight as well.</param>
    public void ShowCaption(string stepKey, LessonField? field)
    {
        Gather(field);
        var hand = _maskTransform.FindInChildren<TappingHand>();
        var opening = _fader.Opening;
        if (hand is not null && opening is not null)
        {
            hand.Place(Target, _layout.OffTarget);
        }

        _aroundWords.Clear();
        _aroundWords.AddRange(_layout.InSight);
        Rect? focus = null;
        foreach (var pair in _cursors.KeyValuePairs)
        {
            pair.Value.Pose(_layout);
            Point(pair.Value.Reach, ref focus);
        }

        Point(opening, ref focus);
        Point(opening is null ? null : hand?.Reach, ref focus);
        _caption.Show(stepKey, focus, _aroundWords, _layout.Words);
    }

    /// <summary>Gathers afresh what must stay readable now, over the battle, if any.</summary>
    public void Gather(LessonField? field) => _layout.Gather(Node.Get<CoreCanvas>(), Target, _fader.Node, field);

    public void DeactivateAll()
    {
        HideFader();
        DeactivateMask();
        foreach (var pair in _cursors.KeyValuePairs)
        {
            pair.Value.SetActive(false);
        }
    }

    protected override void OnCreate() => DeactivateAll();

    private static bool IsWithin(Node node, Node ancestor) => LessonLayout.IsWithin(node, ancestor);

    // How far apart two rectangles that do not overlap are, along the axis that parts them.
    private static float Gap(Rect a, Rect b) => MathF.Max(
        MathF.Max(b.XMin - a.XMax, a.XMin - b.XMax),
        MathF.Max(b.YMin - a.YMax, a.YMin - b.YMax));

    // What points is kept in sight as well, and the words stand beside all of it.
    private void Point(Rect? pointer, ref Rect? focus)
    {
        if (pointer is { } rect)
        {
            _aroundWords.Add(rect);
            focus = focus is { } all ? all.Union(rect) : rect;
        }
    }

    private void PlaceMask(Vector3 position, Vector2 sizeDelta)
    {
        SetMask(true);
        _maskTransform.Position = position;
        _maskTransform.SizeDelta = sizeDelta;
    }

    private void SetFader(bool isShown) => _fader.Node.Active = _fader.Blocks = isShown;

    private void SetMask(bool isShown) => _maskTransform.Active = _mask.Enabled = isShown;
}
