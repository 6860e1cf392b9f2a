/*
 * Holds one flag and keeps exactly one of two nodes active to match it, with clicks and code
 * sharing a setter that ignores an unchanged value.
 */
namespace Standfast.UI.Core;

/// <summary>A switch that shows one of two views.</summary>
public sealed class UIToggle : UIComponentBase
{
    [Designer] private Node _onView = null!;
    [Designer] private Node _offView = null!;
    [Designer] private bool _isOn;

    public event Action? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => SetState(value);
    }

    public void SetState(bool isOn)
    {
        if (isOn != _isOn)
        {
            SetStateWithoutNotify(isOn);
            // Raised after the flag and views have changed, so a handler that reads IsOn gets the
            // new value.
            Changed?.Invoke();
        }
    }

    public void SetStateWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        UpdateView();
    }

    protected override void Initialize() => UpdateView();

    protected override void PointerClicked() => SetState(!_isOn);

    private void UpdateView()
    {
        _onView.Active = _isOn;
        _offView.Active = !_isOn;
    }
}
