/*
 * Fills a progress bar and counts whole seconds down until _seconds have passed, then closes
 * itself with Completed. Clicks are only passed on through Clicked and do not end the card.
 */
using System.Globalization;
using Standfast.Engine.Services;
using Standfast.Engine.Ui;

namespace Standfast.Desktop.Services;

/// <summary>Stands where an advert would play. It counts down in real time, so a paused game cannot hold it up.</summary>
public sealed class AdvertCard : ServiceCard<AdvertCompletion>, IUpdatable, IClickListener
{
    [Designer] private float _seconds;
    [Designer] private Label _countdown = null!;
    [Designer] private Slider _progress = null!;

    private float _elapsed;
    private int _shownSecondsLeft;

    public event Action? Clicked;

    public void Update()
    {
        _elapsed += GameTime.UnscaledDelta;
        if (_elapsed >= _seconds)
        {
            Close(AdvertCompletion.Completed);
        }
        else
        {
            ShowTime();
        }
    }

    void IClickListener.OnClick(PointerEvent pointer) => Clicked?.Invoke();

    protected override void OnEnable() => ShowTime();

    private void ShowTime()
    {
        _progress.Value = _elapsed / _seconds;
        var secondsLeft = (int)MathF.Ceiling(_seconds - _elapsed);
        // The label is written only when the rounded number changes. With _seconds at 5 it shows 5
        // at the start, still 5 after 0.4 seconds (4.6 rounded up), and 4 once a full second has
        // passed.
        if (secondsLeft != _shownSecondsLeft)
        {
            _shownSecondsLeft = secondsLeft;
            _countdown.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
        }
    }
}
