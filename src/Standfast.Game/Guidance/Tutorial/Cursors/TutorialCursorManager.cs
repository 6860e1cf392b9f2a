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

    private RectNode? _target;

    // Gathered afresh each frame into the same lists, so that a lesson on screen leaves nothing behind for the collector.
    private readonly List<Landmark> _landmarks = [];
    private readonly List<(Landmark Landmark, Rect Rect)> _seen = [];
    private readonly List<Label> _labels = [];
    private readonly List<Rect> _offTarget = [];
    private readonly List<Rect> _inSight = [];

    /// <summary>The control that is lit, while it is shown.</summary>
    public RectNode? Target => _target is { IsActiveInTree: true } target && _maskTransform.Active ? target : null;

    /// <summary>
    /// What the hand is to leave in sight, as gathered when the step's words were last shown: the landmarks but the lit
    /// control and what holds it, and the words written off the control. The list is filled anew each time.
    /// </summary>
    public IReadOnlyList<Rect> LandmarksOffTarget => _offTarget;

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
    /// Where a landmark beside the control would lie under that frame, it closes in on the control, as near as the landmark needs.
    /// </summary>
    public void Frame(RectNode target, Vector2 size)
    {
        _target = target;
        var lit = target.ScreenRect;
        GatherSeenLandmarks();
        foreach (var (landmark, rect) in _seen)
        {
            if (IsWithin(landmark.Node, target))
            {
                lit = lit.Union(rect);
            }
        }

        var margin = new Vector2(_frameMargin);
        var frame = lit.Grown(Vector2.Max(margin, (size - lit.Size) / 2f));
        foreach (var (landmark, rect) in _seen)
        {
            if (!IsWithin(landmark.Node, target) && !IsWithin(target, landmark.Node) && !rect.Overlaps(lit) && rect.Overlaps(frame))
            {
                margin = Vector2.Min(margin, new Vector2(Gap(lit, rect)));
                frame = lit.Grown(margin);
            }
        }

        PlaceMask(new Vector3(frame.Center, 0f), frame.Size);
    }

    public void DeactivateMask() => SetMask(false);

    public void ShowFader() => SetFader(true);

    public void HideFader() => SetFader(false);

    /// <summary>Keeps the screen dark but lets presses reach what lies under the fader, until it is next shown.</summary>
    public void LetPressesThrough() => _fader.Blocks = false;

    /// <summary>Puts a step's words on the fader, beside what the step points at and clear of every landmark.</summary>
    public void ShowCaption(string stepKey)
    {
        GatherSeenLandmarks();
        _offTarget.Clear();
        if (_target is { IsActiveInTree: true } target)
        {
            GatherLandmarksOff(target);
        }

        var hand = _maskTransform.FindInChildren<TappingHand>();
        var opening = _fader.Opening;
        if (hand is not null && opening is not null)
        {
            hand.Place(Target, _offTarget);
        }

        _inSight.Clear();
        foreach (var (_, rect) in _seen)
        {
            _inSight.Add(rect);
        }

        Rect? focus = null;
        foreach (var pair in _cursors.KeyValuePairs)
        {
            Point(pair.Value.Reach, ref focus);
        }

        Point(opening, ref focus);
        Point(opening is null ? null : hand?.Reach, ref focus);
        _caption.Show(stepKey, focus, _inSight);
    }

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

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    // How far apart two rectangles that do not overlap are, along the axis that parts them.
    private static float Gap(Rect a, Rect b) => MathF.Max(
        MathF.Max(b.XMin - a.XMax, a.XMin - b.XMax),
        MathF.Max(b.YMin - a.YMax, a.YMin - b.YMax));

    // What points is kept in sight as well, and the words stand beside all of it.
    private void Point(Rect? pointer, ref Rect? focus)
    {
        if (pointer is { } rect)
        {
            _inSight.Add(rect);
            focus = focus is { } all ? all.Union(rect) : rect;
        }
    }

    // The words elsewhere on the screen count with the landmarks here: the hand need hide none of them to tap.
    private void GatherLandmarksOff(RectNode target)
    {
        foreach (var (landmark, rect) in _seen)
        {
            if (!IsWithin(target, landmark.Node))
            {
                _offTarget.Add(rect);
            }
        }

        _labels.Clear();
        FrontScreen()?.FindAllInChildren(_labels, includeInactive: false);
        foreach (var label in _labels)
        {
            if (!string.IsNullOrWhiteSpace(label.ShownText) && !IsWithin(label.Node, target) && !IsWithin(label.Node, _fader.Node))
            {
                _offTarget.Add(label.ScreenTextRect);
            }
        }
    }

    /// <summary>The screen in front: the top popup, else the top window, else the page.</summary>
    private Node? FrontScreen()
    {
        if (Node.Get<CoreCanvas>() is not { } canvas)
        {
            return null;
        }

        return Front(canvas.PopupRoot) ?? Front(canvas.WindowsRoot) ?? canvas.Node;

        static Node? Front(Node layer)
        {
            var children = layer.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (children[i].Active && children[i].Get<UIOverlayBase>() is not null)
                {
                    return children[i];
                }
            }

            return null;
        }
    }

    /// <summary>Gathers the landmarks of the screen in front, where they are seen.</summary>
    private void GatherSeenLandmarks()
    {
        _landmarks.Clear();
        _seen.Clear();
        FrontScreen()?.FindAllInChildren(_landmarks, includeInactive: false);
        foreach (var landmark in _landmarks)
        {
            if (landmark.SeenRect is { } rect)
            {
                _seen.Add((landmark, rect));
            }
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
