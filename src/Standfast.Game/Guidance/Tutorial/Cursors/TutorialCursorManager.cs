using Standfast.Engine.Ui;
using Standfast.Settings;

namespace Standfast.Tutorial;

/// <summary>
/// What lessons point with: cursors, a fader that darkens the screen and blocks presses, and a mask that cuts a hole in it.
/// </summary>
public sealed class TutorialCursorManager : Component
{
    [Designer] private SerializableDictionary<CursorType, TutorialCursor> _cursors = null!;
    [Designer] private Fader _fader = null!;
    [Designer] private Graphic _mask = null!;
    [Designer] private RectNode _maskTransform = null!;
    [Designer] private TutorialCaption _caption = null!;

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
        SetMask(true);
        _maskTransform.Position = position;
        _maskTransform.SizeDelta = sizeDelta;
    }

    public void DeactivateMask() => SetMask(false);

    public void ShowFader() => SetFader(true);

    public void HideFader() => SetFader(false);

    /// <summary>Keeps the screen dark but lets presses reach what lies under the fader, until it is next shown.</summary>
    public void LetPressesThrough() => _fader.Blocks = false;

    /// <summary>Puts a step's words on the fader, clear of the hole.</summary>
    public void ShowCaption(string stepKey) => _caption.Show(stepKey, _fader.Opening);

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

    private void SetFader(bool isShown) => _fader.Node.Active = _fader.Blocks = isShown;

    private void SetMask(bool isShown) => _maskTransform.Active = _mask.Enabled = isShown;
}
