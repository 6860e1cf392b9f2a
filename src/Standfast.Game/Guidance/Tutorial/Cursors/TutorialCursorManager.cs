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

    /// <summary>The control that is lit, while it is shown.</summary>
    public RectNode? Target => _target is { IsActiveInTree: true } target && _maskTransform.Active ? target : null;

    /// <summary>
    /// What the hand is to leave in sight, as last seen: the landmarks but the lit control and what holds it, and the words
    /// written off the control.
    /// </summary>
    public IReadOnlyList<Rect> LandmarksOffTarget { get; private set; } = [];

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
        foreach (var (landmark, rect) in SeenLandmarks())
        {
            if (IsWithin(landmark.Node, target))
            {
                lit = lit.Union(rect);
            }
        }

        var margin = new Vector2(_frameMargin);
        var frame = lit.Grown(Vector2.Max(margin, (size - lit.Size) / 2f));
        foreach (var (landmark, rect) in SeenLandmarks())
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
        LandmarksOffTarget = _target is { IsActiveInTree: true } target ? FindLandmarksOff(target) : [];
        var hand = _maskTransform.FindInChildren<TappingHand>();
        if (hand is not null && _fader.Opening is not null)
        {
            hand.Place(Target, LandmarksOffTarget);
        }

        var pointers = _cursors.KeyValuePairs
            .Select(pair => pair.Value.Reach)
            .Append(_fader.Opening)
            .Append(_fader.Opening is null ? null : hand?.Reach)
            .OfType<Rect>()
            .ToList();
        var focus = pointers.Count == 0 ? (Rect?)null : pointers.Aggregate((all, rect) => all.Union(rect));
        _caption.Show(stepKey, focus, [.. SeenLandmarks().Select(pair => pair.Rect), .. pointers]);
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

    // The words elsewhere on the screen count with the landmarks here: the hand need hide none of them to tap.
    private List<Rect> FindLandmarksOff(RectNode target) =>
    [
        .. SeenLandmarks().Where(pair => !IsWithin(target, pair.Landmark.Node)).Select(pair => pair.Rect),
        .. FrontScreen()?.FindAllInChildren<Label>()
            .Where(label => label.ShownText.Trim() != "" && !IsWithin(label.Node, target) && !IsWithin(label.Node, _fader.Node))
            .Select(label => label.ScreenTextRect) ?? [],
    ];

    /// <summary>The screen in front: the top popup, else the top window, else the page.</summary>
    private Node? FrontScreen()
    {
        if (Node.Get<CoreCanvas>() is not { } canvas)
        {
            return null;
        }

        return Front(canvas.PopupRoot) ?? Front(canvas.WindowsRoot) ?? canvas.Node;

        static Node? Front(Node layer) => layer.Children.LastOrDefault(child => child.Active && child.Get<UIOverlayBase>() is not null);
    }

    /// <summary>The landmarks of the screen in front.</summary>
    private IEnumerable<(Landmark Landmark, Rect Rect)> SeenLandmarks() =>
        FrontScreen()?.FindAllInChildren<Landmark>()
            .Select(landmark => (landmark, landmark.SeenRect))
            .Where(pair => pair.SeenRect is not null)
            .Select(pair => (pair.landmark, pair.SeenRect!.Value)) ?? [];

    private void PlaceMask(Vector3 position, Vector2 sizeDelta)
    {
        SetMask(true);
        _maskTransform.Position = position;
        _maskTransform.SizeDelta = sizeDelta;
    }

    private void SetFader(bool isShown) => _fader.Node.Active = _fader.Blocks = isShown;

    private void SetMask(bool isShown) => _maskTransform.Active = _mask.Enabled = isShown;
}
