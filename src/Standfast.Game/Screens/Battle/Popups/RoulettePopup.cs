/*
 * Runs a prize wheel in two rounds: a common one that spins as the popup opens, and a premium one
 * started by an advert or a payment. InitMode fills the wheel, and Launch picks the prize before
 * anything moves and works out how far to turn. Update then calls Turn each frame until that angle
 * is used up, and ApplyRewards grants the prize and either prepares the premium wheel or closes.
 * InitMode must run before Launch for the same mode, because Launch looks the prize up among the
 * filled segments.
 */
using Standfast.Audio;
using Standfast.Money;
using Standfast.Perks;
using Standfast.Rewards;
using Standfast.Roulette;
using Standfast.Settings;
using Standfast.UI.Core;
using Standfast.UI.Rewards;
using Standfast.UI.Widgets;

namespace Standfast.UI.Battle;

public sealed class RouletteSetup : AbstractUISetup;

/// <summary>A free spin after a boss, and the offer of one more on a richer wheel.</summary>
public sealed class RoulettePopup : AdvertPopup<RouletteSetup>
{
    public const string AdsPlacement = "level_roulette";
    public const float SegmentAngle = 60f;

    private const float FullTurn = 360f;

    [Designer] private int _minRounds = 2;
    [Designer] private float _initialAngleSpeed = 180f;
    [Designer] private float _decreaseAngle = 90f;
    [Designer] private float _decreaseAngleSpeed = 30f;
    [Designer] private SerializableDictionary<RouletteMode, ModeControls> _modes = null!;
    [Designer] private UIButton _adRollButton = null!;
    [Designer] private UIButton _hardRollButton = null!;
    [Designer] private PriceView _hardRollPriceView = null!;
    [Designer] private PerkView _perkView = null!;
    [Designer] private RewardMoneyElement _moneyView = null!;
    [Designer] private Node _spinningNote = null!;
    [Designer] private Sound _openSound = null!;
    [Designer] private Sound _clickSound = null!;
    [Designer] private Sound _rewardSound = null!;

    /// <summary>
    /// Links each prize on the present wheel to its segment, so that Launch can find where the
    /// picked prize sits.
    /// </summary>
    private readonly Dictionary<IWeightedSingleReward, RouletteSegmentView> _currentSegments = [];
    private LevelRouletteService _rouletteService = null!;
    private CoinsVisualizer _coinsVisualizer = null!;
    private Cashier _cashier = null!;
    private PerksStorage _perkStorage = null!;
    private Node _rotatingWheel = null!;
    private RouletteSegmentView _rewardSegment = null!;
    private RouletteMode _currentMode;
    /// <summary>
    /// Degrees still to turn, counted down to zero or just below; it is not a position on the
    /// wheel.
    /// </summary>
    private float _targetAngle;
    private float _currentAngleSpeed;
    private bool _isRotating;

    /// <summary>
    /// Drops by one when a border between segments goes by. The half segment is taken off because
    /// the spin ends on a segment's centre, so borders pass at 30, 90, 150 degrees left and so on.
    /// At 100 left it gives 1, at 89 it gives 0, and at the end -1; Turn uses just the change.
    /// </summary>
    private float BordersLeft => MathF.Floor((_targetAngle - (SegmentAngle / 2f)) / SegmentAngle);

    public void Construct(LevelRouletteService rouletteService, CoinsVisualizer coinsVisualizer, Cashier cashier, PerksStorage perkStorage) =>
        (_rouletteService, _coinsVisualizer, _cashier, _perkStorage) = (rouletteService, coinsVisualizer, cashier, perkStorage);

    public override void Update()
    {
        base.Update();
        if (!_isRotating)
        {
            return;
        }

        // The flag falls before the rewards are applied, so the next Update returns early and the
        // prize is granted once for the spin.
        _isRotating = _targetAngle > 0f;
        if (_isRotating)
        {
            Turn();
        }
        else
        {
            ApplyRewards().Forget();
        }
    }

    protected override bool SetContent(RouletteSetup content)
    {
        InitMode(RouletteMode.Common);
        Launch(RouletteMode.Common);
        AudioPlayer.Play(_openSound);
        return true;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _adRollButton.OnClick += () => WatchAdvert(AdsPlacement, () => Launch(RouletteMode.Premium));
        _hardRollButton.OnClick += OnHardRollClick;
    }

    private void InitMode(RouletteMode mode)
    {
        // Hides the prize shown after the previous spin before the new wheel appears.
        _perkView.SetVisibility(false);
        _moneyView.Node.Active = false;
        foreach (var (wheelMode, controls) in _modes.Dictionary)
        {
            controls.Wheel.Active = wheelMode == mode;
        }

        // Must come before the loop, which reads the rewards that this call prepares for the mode.
        _rouletteService.FillAvailableRewards(mode);
        _currentSegments.Clear();
        var segments = _modes.Dictionary[mode].Segments;
        foreach (var (index, prize) in _rouletteService.CurrentAvailableRewards.Index())
        {
            segments[index].SetVisibility(true);
            segments[index].SetContent(prize.Reward);
            _currentSegments[prize] = segments[index];
        }
    }

    private void Launch(RouletteMode mode)
    {
        _currentMode = mode;
        _rewardSegment = _currentSegments[_rouletteService.PickRewardFromCurrent()];
        // A segment at 120 degrees with 2 rounds gives 720 - 120 = 600 degrees to turn. Added to
        // its own 120, that makes two whole turns and brings the segment to the zero angle. A
        // segment at 0 gets the full 720.
        _targetAngle = (_minRounds * FullTurn) - _rewardSegment.Node.Rotation.EulerAngles.Z;
        _currentAngleSpeed = _initialAngleSpeed;
        _rotatingWheel = _modes.Dictionary[mode].Wheel;
        _isRotating = true;
        _spinningNote.Active = true;
        SetButtonsVisible(false);
    }

    private void Turn()
    {
        // The speed drops in a single step for the last stretch. With the default values, 600
        // degrees take about 2.8 seconds at 180 a second down to 90 left, then 3 seconds at 30 a
        // second.
        if (_targetAngle <= _decreaseAngle)
        {
            _currentAngleSpeed = _decreaseAngleSpeed;
        }

        var step = _currentAngleSpeed * GameTime.Delta;
        var bordersBefore = BordersLeft;
        _targetAngle -= step;
        // Compared before and after the step, so a frame that crosses several borders still clicks
        // once.
        if (BordersLeft != bordersBefore)
        {
            AudioPlayer.Play(_clickSound);
        }

        // The wheel turns by the same step that was taken off the target; if the two differed, it
        // would stop away from the picked prize.
        _rotatingWheel.Rotate(new Vector3(0f, 0f, step));
    }

    private async Task ApplyRewards()
    {
        // Granted before the awaited highlight, so the prize does not depend on the animation
        // reaching its end.
        _rewardSegment.ApplyReward();
        _spinningNote.Active = false;
        if (_rewardSegment.Reward is PerkReward perk)
        {
            _perkView.SetVisibility(true);
            _perkView.SetContentWithoutAnimation(_perkStorage.GetPerk(perk.PerkId).Settings);
        }
        else
        {
            _moneyView.Node.Active = true;
            _moneyView.SetContent(_rewardSegment.Reward);
        }

        AudioPlayer.Play(_rewardSound);
        await _rewardSegment.HighlightReward();
        _coinsVisualizer.PlayAll();

        switch (_currentMode)
        {
            case RouletteMode.Common:
                // Comes after the highlight, because it hides the prize views and switches wheels.
                // It also fills the premium segments that both roll buttons need for their Launch.
                InitMode(RouletteMode.Premium);
                SetButtonsVisible(true);
                _hardRollPriceView.SetContent(_rouletteService.GetHardRollPrice());
                break;
            case RouletteMode.Premium:
                Close();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_currentMode), _currentMode, null);
        }
    }

    private void SetButtonsVisible(bool isVisible)
    {
        _hardRollButton.SetVisibility(isVisible);
        _adRollButton.SetVisibility(isVisible);
        // Hidden during a spin together with the roll buttons, so none of them can be used before
        // the prize is given. A popup without a close button is allowed.
        CloseButton?.SetVisibility(isVisible);
    }

    private void OnHardRollClick()
    {
        // The price is asked for again at the click and taken before the wheel starts; a failed
        // payment leaves the buttons in place for another try.
        if (_cashier.TrySpend(_rouletteService.GetHardRollPrice(), new CashOperationPayload(AdsPlacement)))
        {
            Launch(RouletteMode.Premium);
        }
        else
        {
            ShowFailure("levelRouletteInsufficientMoney");
        }
    }

    /// <summary>One wheel and the places for its prizes.</summary>
    public sealed class ModeControls
    {
        public Node Wheel { get; init; } = null!;

        /// <summary>
        /// The prize at index 0 goes to the first segment and so on, so there must be at least as
        /// many segments as rewards.
        /// </summary>
        public RouletteSegmentView[] Segments { get; init; } = [];
    }
}
