/*
 * Drives the global _GTime shader value from its own clock, so that a character's animation can
 * run, stop or be stepped by a typed number of seconds. OnCreate makes a row for each character; a
 * click on one runs Select, which shows that character, adds rows for animation types not met
 * before and plays the default one. Play needs a Select first, because that sets the ability and
 * the writer it uses. FrameIndex reads the writer's values back for the label.
 */
using System.Globalization;
using Standfast.Animations;
using Standfast.Engine.Graphics;
using Standfast.Engine.Ui;
using static System.FormattableString;

namespace Standfast.Debugging;

/// <summary>Plays a character's baked animations on a shader time of its own, which can be stopped and stepped both ways.</summary>
public sealed class CharacterAnimationTestController : Component, IUpdatable
{
    private const float StepCooldownSeconds = 0.1f;

    private static readonly int GTime = ShaderProperty.Id("_GTime");
    private static readonly Color SelectedColor = new(1, 0.92f, 0.016f);
    private static readonly Color PlayingColor = new(0, 1, 0);

    [Designer] private CharacterAnimationTestMouseDown _prevFrameButton = null!;
    [Designer] private CharacterAnimationTestMouseDown _nextFrameButton = null!;
    [Designer] private TextInput _frameDuration = null!;
    [Designer] private Template<UICharacterAnimationTestAnimation> _characterAnimationTestAnimationTemplate = null!;
    [Designer] private Node _animationContent = null!;
    [Designer] private Node _characterContent = null!;
    [Designer] private List<Node> _characters = [];
    [Designer] private Button _playPauseButton = null!;
    [Designer] private Label _gTimeLabel = null!;
    [Designer] private Label _animationStartLabel = null!;
    [Designer] private Label _shaderLabel = null!;
    [Designer] private float _gtime = 10;

    private readonly Dictionary<CharacterAnimationType, UICharacterAnimationTestAnimation> _uiAnimations = [];
    private readonly Dictionary<Node, UICharacterAnimationTestAnimation> _uiCharacters = [];
    private AnimatorAbility _ability = null!;
    private SliceWriter? _writer;
    private float _nextFrameDownCD;
    private bool _forcePlay;

    /// <summary>The baked frame that the shader is moving towards.</summary>
    private long FrameIndex
    {
        get
        {
            // Until a character is selected there is no writer, and the label shows frame 0.
            if (_writer is not { Frames: var frames, Times: var times, Length: var length })
            {
                return 0;
            }

            // Rounds up to the frame being approached: 0.25 s after the start, with a length.Y of
            // 0.1, gives 3.
            var played = (long)MathF.Ceiling((_gtime - times.Y) / length.Y);
            var loopLength = (long)times.W;
            // With a loop length of 10, a count of 12 wraps to 2. A loop length of 0 skips the
            // modulo, which would throw, and leaves only the cap at frames.W. The start frame,
            // frames.Z, is added last.
            return Math.Min(loopLength == 0 ? played : played % loopLength, (long)frames.W) + (long)frames.Z;
        }
    }

    public void Update()
    {
        if (_forcePlay)
        {
            Advance(GameTime.Delta);
        }
        else if (_nextFrameButton.IsDown || _prevFrameButton.IsDown)
        {
            // Reached only while not playing; with both buttons down, forward wins.
            Step(_nextFrameButton.IsDown ? 1 : -1);
        }

        _gTimeLabel.Text = Invariant($"GTime: {_gtime:F}, FrameIndex: {FrameIndex}");
    }

    protected override void OnCreate()
    {
        _playPauseButton.Clicked += () => _forcePlay = !_forcePlay;
        foreach (var character in _characters)
        {
            // The title is the node's name up to its first dot, so "Knight.001" would show as
            // "Knight".
            _uiCharacters[character] = AddRow(_characterContent, character.Name.Split('.')[0], () => Select(character));
            character.Active = false;
        }

        // Advance is the only other place that sets the shader value, so this makes it match
        // _gtime before the first step.
        ShaderGlobals.SetFloat(GTime, _gtime);
    }

    private void Select(Node selected)
    {
        foreach (var (character, row) in _uiCharacters)
        {
            character.Active = character == selected;
            row.SetColor(character == selected ? SelectedColor : Color.White);
        }

        _ability = selected.FindInChildren<AnimatorAbility>() ?? throw new ArgumentException("Cant find active AnimatorAbility");
        _ability.Enabled = false;
        _writer = new SliceWriter(_ability.MeshRenderer);

        // Rows are kept from one character to the next. The filter runs as each type is reached,
        // so a type listed twice still gets one row.
        foreach (var type in _ability.Animations.Select(animation => animation.Type).Where(type => !_uiAnimations.ContainsKey(type)))
        {
            // The click plays the type on whichever character is selected then, not on the one
            // that first brought the row.
            _uiAnimations[type] = AddRow(_animationContent, type.Name, () => Play(type));
        }

        foreach (var (type, row) in _uiAnimations)
        {
            // Hiding the types this character lacks also keeps Play from being clicked for an
            // animation that GetAnimation cannot find.
            row.Node.Active = _ability.GetAnimation(type) is not null;
        }

        Play(_ability.DefaultType);
    }

    private void Play(CharacterAnimationType played)
    {
        var slice = _ability.GetSlice(_ability.GetAnimation(played)!);
        // The current clock value is written as the start, so the animation begins at its first
        // frame however far _gtime has run.
        _writer!.Write(slice, slice.Duration, _gtime, loopLength: slice.Range.Count);

        foreach (var (type, row) in _uiAnimations)
        {
            row.SetColor(type == played ? PlayingColor : Color.White);
        }

        _animationStartLabel.Text = Invariant($"Animation started at: {_gtime:F}");
        _shaderLabel.Text = Invariant($"Offset : {_writer.Times:G4} \nAnimationFrames: {_writer.Frames:G4} \nLength: {_writer.Length:G4}");
    }

    /// <summary>
    /// A held button steps at most once per cooldown. Text that is no finite number changes nothing
    /// and starts no cooldown; NaN must be refused because, once added, it would stay in _gtime.
    /// </summary>
    private void Step(int direction)
    {
        // Either decimal mark is understood, whatever the machine's own.
        if (GameTime.Now >= _nextFrameDownCD
            && float.TryParse(_frameDuration.Text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && float.IsFinite(seconds))
        {
            _nextFrameDownCD = GameTime.Now + StepCooldownSeconds;
            Advance(direction * seconds);
        }
    }

    /// <summary>
    /// Moves the clock and the shader value together, so that the label and the picture agree;
    /// negative seconds run it backwards.
    /// </summary>
    private void Advance(float seconds)
    {
        _gtime += seconds;
        ShaderGlobals.SetFloat(GTime, _gtime);
    }

    private UICharacterAnimationTestAnimation AddRow(Node parent, string title, Action onClick)
    {
        var row = _characterAnimationTestAnimationTemplate.Instantiate(parent);
        row.Node.Name = row.TitleText.Text = title;
        row.Button.Clicked += onClick;
        return row;
    }
}
