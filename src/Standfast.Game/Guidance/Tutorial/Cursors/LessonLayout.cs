using Standfast.Engine.Ui;
using Standfast.Levels;
using Standfast.UI.Core;
using Standfast.UI.Widgets;
using Standfast.Views;

namespace Standfast.Tutorial;

/// <summary>
/// Where a lesson may lay its words and its hand. It gathers what the player must still see on the screen in front, and
/// picks among a lesson's candidate places the first that hides none of it, or else the one that hides least.
/// </summary>
public sealed class LessonLayout
{
    // Hiding what is pointed at, or a word of the control to press, is worse than hiding any landmark.
    private const float HeavyWeight = 100f;

    // Gathered afresh each frame into the same lists, so that a lesson on screen leaves nothing behind for the collector.
    private readonly List<Landmark> _landmarks = [];
    private readonly List<(Landmark Landmark, Rect Rect)> _seen = [];
    private readonly List<Label> _labels = [];
    private readonly List<Rect> _words = [];
    private readonly List<UINotificator> _notices = [];
    private readonly List<Rect> _inSight = [];
    private readonly List<Node> _inSightSources = [];
    private readonly List<Rect> _offTarget = [];
    private readonly List<Rect> _besidePointed = [];
    private readonly List<WorldLandmark> _worldLandmarks = [];

    /// <summary>The landmarks of the screen in front, where they are seen.</summary>
    public IReadOnlyList<(Landmark Landmark, Rect Rect)> Seen => _seen;

    /// <summary>All that must stay readable while a lesson shows: what the words are to leave in sight.</summary>
    public IReadOnlyList<Rect> InSight => _inSight;

    /// <summary>What each rectangle of <see cref="InSight"/> shows, in the same order.</summary>
    public IReadOnlyList<Node> InSightSources => _inSightSources;

    /// <summary>
    /// What the hand is to leave in sight: what must stay readable but the lit control, its parts and what holds it, and
    /// the words written off the control.
    /// </summary>
    public IReadOnlyList<Rect> OffTarget => _offTarget;

    /// <summary>The words written on the screen in front, but the lesson's own: the lesson's words cut none of them part-way.</summary>
    public IReadOnlyList<Rect> Words => _words;

    /// <summary>The screen in front: the top popup, else the top window, else the page.</summary>
    public static Node? FrontScreen(CoreCanvas? canvas)
    {
        if (canvas is null)
        {
            return null;
        }

        return Front(canvas.PopupRoot) ?? Front(canvas.WindowsRoot) ?? canvas.Node;

        static Node? Front(Node layer)
        {
            var children = layer.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (children[i] is { Active: true, IsDestroyed: false } && children[i].Get<UIOverlayBase>() is not null)
                {
                    return children[i];
                }
            }

            return null;
        }
    }

    public static bool IsWithin(Node node, Node ancestor)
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

    /// <summary>
    /// The index of the first place that lies whole in the room and hides nothing, else of the place that hides least.
    /// </summary>
    /// <param name="heavy">What the place is about; hiding it weighs a hundredfold.</param>
    /// <param name="kept">What the place is to leave in sight.</param>
    /// <param name="uncut">Words the place may hide whole, but not cut part-way.</param>
    public static int Choose(IReadOnlyList<Rect> places, Rect room, IReadOnlyList<Rect> heavy, IReadOnlyList<Rect> kept, IReadOnlyList<Rect>? uncut = null)
    {
        var (best, leastHidden) = (0, float.PositiveInfinity);
        for (var i = 0; i < places.Count; i++)
        {
            var hidden = Hidden(places[i], room, heavy, kept, uncut);
            if (hidden == 0f)
            {
                return i;
            }

            if (hidden < leastHidden)
            {
                (best, leastHidden) = (i, hidden);
            }
        }

        return best;
    }

    /// <summary>
    /// The index of the first of a pointer's places that lies whole in the room and hides nothing of what must stay
    /// readable, else of the place that hides least, or -1 where the pointer would rather not be shown than hide something.
    /// What it points at lies under its point, and it may touch that.
    /// </summary>
    public int ChoosePointing(IReadOnlyList<Rect> places, Rect room, Vector2 pointed, bool orLeastHiding = true)
    {
        _besidePointed.Clear();
        foreach (var rect in _inSight)
        {
            if (!rect.Contains(pointed))
            {
                _besidePointed.Add(rect);
            }
        }

        var best = Choose(places, room, [], _besidePointed);
        return orLeastHiding || Hidden(places[best], room, [], _besidePointed) == 0f ? best : -1;
    }

    /// <summary>
    /// Whether these places lie whole in the room, clear of all that must stay readable as last gathered, but of the parts of
    /// this node.
    /// </summary>
    public bool AreClear(IReadOnlyList<Rect> places, Rect room, Node own)
    {
        foreach (var place in places)
        {
            if (!room.Encloses(place))
            {
                return false;
            }

            for (var i = 0; i < _inSight.Count; i++)
            {
                if (place.Overlaps(_inSight[i]) && !IsWithin(_inSightSources[i], own))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// How much a place hides, by area, of what it is about and of what it is to leave in sight, and of the words that it
    /// would cut part-way, if any: a word hidden whole is not misread, but one cut short is.
    /// </summary>
    public static float Hidden(Rect place, Rect room, IReadOnlyList<Rect> heavy, IReadOnlyList<Rect> kept, IReadOnlyList<Rect>? uncut = null) =>
        room.Encloses(place) ? (Sum(place, heavy) * HeavyWeight) + Sum(place, kept) + Cut(place, uncut ?? []) : float.PositiveInfinity;

    /// <summary>Gathers the landmarks of the screen in front, where they are seen.</summary>
    public void GatherLandmarks(CoreCanvas? canvas) => GatherLandmarksOn(FrontScreen(canvas));

    /// <summary>Gathers what must stay readable while a lesson lights this control, if any, over the battle, if any.</summary>
    /// <param name="layer">The lesson's own layer, whose words are not the screen's.</param>
    public void Gather(CoreCanvas? canvas, RectNode? target, Node layer, LessonField? field)
    {
        var front = FrontScreen(canvas);
        GatherLandmarksOn(front);
        _inSight.Clear();
        _inSightSources.Clear();
        _offTarget.Clear();
        foreach (var (landmark, rect) in _seen)
        {
            Keep(landmark.Node, rect);
        }

        if (field is { } battle)
        {
            GatherField(battle);
        }

        _words.Clear();
        _labels.Clear();
        front?.FindAllInChildren(_labels, includeInactive: false);
        foreach (var label in _labels)
        {
            if (!string.IsNullOrWhiteSpace(label.ShownText) && !IsWithin(label.Node, layer))
            {
                _words.Add(label.ScreenTextRect);
            }
        }

        if (target is null)
        {
            return;
        }

        // The control's own parts lie under the hand by right; its words are kept clear of it as the words of what is tapped.
        foreach (var (landmark, rect) in _seen)
        {
            if (!IsWithin(target, landmark.Node) && !IsWithin(landmark.Node, target))
            {
                _offTarget.Add(rect);
            }
        }

        // The words elsewhere on the screen count with the landmarks here: the hand need hide none of them to tap.
        foreach (var label in _labels)
        {
            if (!string.IsNullOrWhiteSpace(label.ShownText) && !IsWithin(label.Node, target) && !IsWithin(label.Node, layer))
            {
                _offTarget.Add(label.ScreenTextRect);
            }
        }

        // A badge says what tapping its card leads to, the tapped card's as well, and is small enough for a hand to blot out.
        _notices.Clear();
        front?.FindAllInChildren(_notices, includeInactive: false);
        foreach (var notice in _notices)
        {
            if (notice.Badge is { } badge)
            {
                _offTarget.Add(badge);
            }
        }
    }

    private void GatherLandmarksOn(Node? front)
    {
        _landmarks.Clear();
        _seen.Clear();
        front?.FindAllInChildren(_landmarks, includeInactive: false);
        foreach (var landmark in _landmarks)
        {
            if (landmark.SeenRect is { } rect)
            {
                _seen.Add((landmark, rect));
            }
        }
    }

    // Sums in double, so that the rounding of many small overlaps cannot tip the choice between two places that hide alike.
    private static float Sum(Rect place, IReadOnlyList<Rect> rects)
    {
        var sum = 0d;
        for (var i = 0; i < rects.Count; i++)
        {
            sum += place.OverlapArea(rects[i]);
        }

        return (float)sum;
    }

    private static float Cut(Rect place, IReadOnlyList<Rect> words)
    {
        var sum = 0d;
        for (var i = 0; i < words.Count; i++)
        {
            if (!place.Encloses(words[i]))
            {
                sum += place.OverlapArea(words[i]);
            }
        }

        return (float)sum;
    }

    // The hero and what lies on the ground about him are seen where the camera shows them, each part that is read on its own
    // as a thing of its own.
    private void GatherField(LessonField field)
    {
        var objects = field.Level.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].State != LevelObjectState.Activated || !field.Views.TryGetView<LevelObjectView>(objects[i], out var view))
            {
                continue;
            }

            _worldLandmarks.Clear();
            view.Node.FindAllInChildren(_worldLandmarks, includeInactive: false);
            foreach (var landmark in _worldLandmarks)
            {
                if (landmark.Enabled)
                {
                    var rect = landmark.OnScreen(field.Camera);
                    Keep(landmark.Node, rect);
                    _offTarget.Add(rect);
                }
            }
        }
    }

    private void Keep(Node source, Rect rect)
    {
        _inSight.Add(rect);
        _inSightSources.Add(source);
    }
}
