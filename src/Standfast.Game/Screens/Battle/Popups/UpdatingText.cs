/*
 * Counts a label from one whole number to another over a set time. StartUpdating stores the range
 * and start time; Update then derives the value from the elapsed time and rewrites the label only
 * when the whole number changes. When the time is up it writes the exact target and stays idle
 * until the next StartUpdating.
 */
using System.Globalization;
using Standfast.Audio;
using Standfast.Engine.Ui;

namespace Standfast.UI.Battle;

/// <summary>A number that counts up with a ticking sound, padded to its final width so that it does not jump about.</summary>
public sealed class UpdatingText : Component, IUpdatable
{
    [Designer] private Label _text = null!;
    [Designer] private float _durationSeconds;
    [Designer] private Sound? _updateSound;
    [Designer] private float _updateSoundThrottleSeconds = 0.1f;

    private AudioPlayer _audioPlayer = null!;
    private int _from;
    private int _to;
    private int _current;
    private float _startTime;
    private string _textFormat = "";
    private bool _isUpdating;
    private float _updateSoundThrottleTime;

    public void Construct(AudioPlayer audioPlayer) => _audioPlayer = audioPlayer;

    public void StartUpdating(int from, int to)
    {
        (_from, _to, _startTime, _isUpdating) = (from, to, GameTime.Now, true);
        // The target's digit count sets the padding: a target of 1250 gives D4, so 7 is shown as
        // 0007.
        _textFormat = $"D{to.ToString(CultureInfo.InvariantCulture).Length}";
        Show(from);
    }

    public void Update()
    {
        if (!_isUpdating)
        {
            return;
        }

        var progress = (GameTime.Now - _startTime) / _durationSeconds;
        // A zero duration yields infinity or NaN, neither of which is below 1, so the count ends
        // on its first Update.
        _isUpdating = progress < 1f;
        if (!_isUpdating)
        {
            _text.Text = _to.ToString(CultureInfo.InvariantCulture);
            return;
        }

        var value = (int)float.Lerp(_from, _to, progress);
        if (value != _current)
        {
            Show(value);
            PlayUpdateSound();
        }
    }

    protected override void OnCreate() => _text.Text = "0";

    private void Show(int value)
    {
        _current = value;
        _text.Text = value.ToString(_textFormat, CultureInfo.InvariantCulture);
    }

    private void PlayUpdateSound()
    {
        // Values may change every frame, so the sound is held back until the throttle time has
        // passed.
        if (_updateSound is not null && GameTime.Now > _updateSoundThrottleTime)
        {
            _audioPlayer.Play(_updateSound);
            _updateSoundThrottleTime = GameTime.Now + _updateSoundThrottleSeconds;
        }
    }
}
