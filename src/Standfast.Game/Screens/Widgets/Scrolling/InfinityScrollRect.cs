using Standfast.Engine.Tweening;
using Standfast.Engine.Ui;

namespace Standfast.UI.Widgets;

/// <summary>
/// Shows any number of equal rows with a small pool of row objects, and can snap to a row after a fling.
/// The content and the rows are anchored and pivoted at their top left.
/// </summary>
public sealed class InfinityScrollRect : CustomScrollRect
{
    private readonly Func<int, Vector2> _positionOf;
    private RowPool? _rows;
    private Tween? _scrollTweener;
    private RectNode? _follow;
    private int _targetElementIndex;
    private Vector2 _borderMin;
    private Vector2 _borderMax;
    private Vector2 _beginDragPosition;
    private Vector2 _endDragPosition;
    private bool _lockDrag;

    public InfinityScrollRect() => _positionOf = GetElementPosition;

    public event Action? OnBeginDragAction;

    public event Action? OnDragAction;

    public Insets Padding { get; set; }

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Snaps to a row once a fling has slowed down.</summary>
    public bool ScrewUp { get; set; }

    public float MinStartScrewUpVelocity { get; set; } = 75;

    public float StartScrewUpSpeedMultiplier { get; set; } = 0.025f;

    /// <summary>A release at or below this speed is no fling.</summary>
    public float VelocityThreshold { get; set; } = 500;

    public float ScrewUpSpeed { get; set; } = 100;

    public Ease ScrewUpEase { get; set; } = Ease.Linear;

    public Ease ReachEaseType { get; set; } = Ease.Linear;

    public RectNode? FixedTarget { get; set; }

    public bool Interactable { get; set; } = true;

    public int MaxElementsCount { get; set; }

    public int StartIndex { get; set; }

    public int EndIndex { get; set; }

    public Vector2 LastPosition { get; private set; }

    /// <summary>A fling is running and will end in a snap.</summary>
    public bool IsMoving { get; private set; }

    public bool IsScrollAvailable => !_lockDrag;

    public bool CanDrag => IsScrollAvailable && Interactable;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Turns distances right and down into anchored positions, and keeps only the axes that scroll.</summary>
    private Vector2 Onwards => Axes * new Vector2(1, -1);

    private Vector2 Range => Vector2.Max(Content.Size - RectNode.Size, Vector2.Zero);

    private float ViewLength => Along(RectNode.Size);

    private float Scrolled => DistanceOf(Content.AnchoredPosition);

    /// <param name="elementEnabled">Told the index of a row object and the index of the data row that it is to show.</param>
    /// <param name="elementDisabled">Told the index of a row object that is not needed for now.</param>
    public void SetContent(
        IEnumerable<RectNode> elements,
        int maxElementsCount,
        int startIndex,
        Action<int, int> elementEnabled,
        Action<int> elementDisabled)
    {
        MaxElementsCount = maxElementsCount;
        var cells = new Vector2(Horizontal ? maxElementsCount : 1, Vertical ? maxElementsCount : 1);
        UiLayout.Resize(Content, (CellSize * cells) + Padding.Total + (Spacing * (cells - Vector2.One)));
        Content.AnchoredPosition = LastPosition = Velocity = Vector2.Zero;
        _rows = new RowPool(elements, elementEnabled, elementDisabled);
        UiLayout.Rebuild(Viewport);
        _lockDrag = Along(Content.Size) <= ViewLength;
        SetIndex(startIndex);
    }

    public void SetContent(
        IEnumerable<Component> elements,
        int maxElementsCount,
        int startIndex,
        Action<int, int> elementEnabled,
        Action<int> elementDisabled) =>
        SetContent(elements.Select(element => element.RectNode), maxElementsCount, startIndex, elementEnabled, elementDisabled);

    public void SetIndex(int index) => SetPosition(GetContentPosition(ClampIndex(index)));

    public void SetPosition(Vector2 position)
    {
        Halt();
        Content.AnchoredPosition = LastPosition = Limit(position);
        UpdateView();
    }

    public void SetPositionWithTime(Vector2 position, float time, Ease ease) => MoveToPosition(Limit(position), time, ease);

    public void MoveToPosition(Vector2 position, float time, Ease ease)
    {
        Halt();
        _scrollTweener = Content.TweenAnchoredPosition(position, time).Eased(ease);
    }

    public void ReachWithSpeed(
        int index, float speed, Ease? ease = null, bool skipVisibleCorrection = false, bool isToViewportMiddel = false)
    {
        var target = TargetFor(index, skipVisibleCorrection, isToViewportMiddel);
        MoveToPosition(target, MathF.Abs(DistanceOf(target) - Scrolled) / speed, ease ?? ReachEaseType);
    }

    public void ReachForTime(
        int index, float time, Ease? ease = null, bool skipVisibleCorrection = false, bool isToViewportMiddel = false) =>
        MoveToPosition(TargetFor(index, skipVisibleCorrection, isToViewportMiddel), time, ease ?? ReachEaseType);

    /// <summary>Brings a row into sight, if there is such a row.</summary>
    public void CheckAndMoveToIndex(int index, float speed, Ease? ease = null)
    {
        if (index >= 0 && index < MaxElementsCount)
        {
            ReachWithSpeed(index, speed, ease);
        }
    }

    public void StopMoving()
    {
        IsMoving = false;
        if (ScrewUp && ScrewUpSpeed > 1)
        {
            var (begin, end) = (DistanceOf(_beginDragPosition), DistanceOf(_endDragPosition));
            var isForward = Vertical ? end >= begin : end > begin;
            var edge = Scrolled + (isForward ? ViewLength : 0);
            CheckAndMoveToIndex((int)MathF.Floor(edge / GetElementSize()), ScrewUpSpeed, ScrewUpEase);
        }
    }

    public void RefreshVisibleElements() => _rows?.Refresh();

    /// <summary>Keeps a node of the viewport on a row, and at the border of the view while that row is out of sight.</summary>
    public void SetFollow(int targetElementIndex, RectNode follow)
    {
        _targetElementIndex = targetElementIndex;
        _follow = follow;
        _borderMin = Padding.Leading;
        _borderMax = Vector2.Max(Viewport.Size - follow.Size - new Vector2(Padding.Right, Padding.Bottom), _borderMin);
    }

    public Vector2 GetElementPosition(int index) => (Padding.Leading + (index * (CellSize + Spacing) * Axes)) * new Vector2(1, -1);

    /// <summary>Where the content stands when this row is the first in sight.</summary>
    public Vector2 GetContentPosition(int index) => index == 0 ? Vector2.Zero : -GetElementPosition(index) * Axes;

    public float GetContentPosition() => Along(Content.AnchoredPosition);

    public int GetFirstVisibleElementIndex() => Math.Max((int)MathF.Floor((Scrolled - Along(Padding.Leading)) / GetElementSize()), 0);

    public float GetElementSize() => Along(CellSize + Spacing);

    public int GetElementCount() => MaxElementsCount;

    public override void OnDragStart(PointerEvent pointer)
    {
        if (CanDrag)
        {
            base.OnDragStart(pointer);
            OnBeginDragAction?.Invoke();
            _scrollTweener?.Kill();
            _beginDragPosition = Content.AnchoredPosition;
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (CanDrag)
        {
            base.OnDrag(pointer);
            OnDragAction?.Invoke();
        }
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        var speed = Velocity.Length();
        if (CanDrag && ScrewUp && speed > VelocityThreshold)
        {
            _endDragPosition = Content.AnchoredPosition;
            IsMoving = true;
            ScrewUpSpeed = MathF.Max(speed * StartScrewUpSpeedMultiplier, MinStartScrewUpVelocity);
        }
    }

    public override void LateUpdate()
    {
        base.LateUpdate();
        if (IsMoving && !IsDragging && Velocity.Length() <= ScrewUpSpeed)
        {
            StopMoving();
        }

        if (_follow is not null)
        {
            var flip = new Vector2(1, -1);
            var position = Content.AnchoredPosition + GetElementPosition(_targetElementIndex);
            _follow.AnchoredPosition = Vector2.Clamp(position * flip, _borderMin, _borderMax) * flip;
        }

        if (Content.AnchoredPosition != LastPosition)
        {
            LastPosition = Content.AnchoredPosition;
            UpdateView();
        }
    }

    private float Along(Vector2 vector) => Vertical ? vector.Y : vector.X;

    /// <summary>How far the list is scrolled when its content stands at a position.</summary>
    private float DistanceOf(Vector2 contentPosition) => Along(-contentPosition * Onwards);

    private int ClampIndex(int index) => Math.Clamp(index, 0, Math.Max(MaxElementsCount - 1, 0));

    private Vector2 Limit(Vector2 position) => new(MathF.Max(position.X, -Range.X), MathF.Min(position.Y, Range.Y));

    private void Halt()
    {
        _scrollTweener?.Kill();
        Velocity = Vector2.Zero;
    }

    private void UpdateView()
    {
        StartIndex = GetFirstVisibleElementIndex();
        var last = Math.Min(StartIndex + (int)MathF.Ceiling(ViewLength / GetElementSize()), MaxElementsCount - 1);
        EndIndex = last > StartIndex ? last : MaxElementsCount - 1;
        _rows?.Show(StartIndex, EndIndex, _positionOf);
    }

    private Vector2 TargetFor(int index, bool skipVisibleCorrection, bool isToViewportMiddel)
    {
        var distance = DistanceOf(GetContentPosition(ClampIndex(index)));
        if (isToViewportMiddel)
        {
            distance = Math.Clamp(distance - ((ViewLength - Along(CellSize)) / 2), 0, Along(Range));
        }
        else if (distance >= Scrolled && !skipVisibleCorrection)
        {
            // A row further on is brought just into sight, and no further.
            distance = MathF.Max(Scrolled, distance + Along(CellSize - Spacing) - ViewLength);
        }
        else if (distance >= Scrolled && Vertical)
        {
            distance = Math.Clamp(distance, 0, Range.Y);
        }

        return Vertical ? Content.AnchoredPosition with { Y = distance } : Content.AnchoredPosition with { X = -distance };
    }
}
