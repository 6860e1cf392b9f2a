/*
 * Collects battle events as they happen and turns them into text only while the panel is open.
 * Signal handlers put hits into a ring of slots, one per row, and the log handler keeps the latest
 * failure under a lock. Update then moves both to the labels and measures the hero's speed from
 * his last position. Bonus rows are the exception, since they are counted and rewritten at once,
 * open or closed. Toggle refreshes what would be out of date after a closed spell.
 */
using Standfast.Bonuses;
using Standfast.Engine.Ui;
using Standfast.Levels;
using Standfast.State;
using Standfast.State.States;
using Standfast.UI.Core;
using Standfast.Utils;
using static System.FormattableString;

namespace Standfast.Debugging;

/// <summary>
/// The developers' overlay on the battle: the hero's measured speed, the run's records, the bonuses on the field, the latest hits
/// and the latest error. While it is closed it only takes notes, and puts no text together.
/// </summary>
public sealed class DebugPanel : UIBase, IUpdatable
{
    private const float FaintestAlpha = 0.1f;

    [Designer] private Template<DebugBonusInfo> _bonusInfoTemplate = null!;
    [Designer] private Node _bonusInfoParent = null!;
    [Designer] private DebugDamageInfo[] _damageInfos = [];
    [Designer] private Label _moveSpeed = null!;
    [Designer] private Label _playerState = null!;
    [Designer] private Label _weaponState = null!;
    [Designer] private Label _lastError = null!;
    [Designer] private UIButton _visibilityToggle = null!;
    [Designer] private Node _panel = null!;

    private readonly Dictionary<string, DebugBonusInfo> _bonusInfos = [];
    /// <summary>
    /// Guards _unshownError, the one field shared between the logging threads and Update.
    /// </summary>
    private readonly Lock _errorLock = new();
    private SignalBus _bus = null!;
    private IFactory<Template<DebugBonusInfo>, DebugBonusInfo> _bonusInfoFactory = null!;
    private BattleService _battleService = null!;
    private UserStateService _userStateService = null!;
    private int _currentDamageInfoIndex;
    /// <summary>
    /// Zero stands for no hit so far.
    /// </summary>
    private float _prevShotTime;
    private Vector3 _prevPlayerPosition;
    private Color[] _damageColors = [];
    private Hit?[] _unshownHits = [];
    private string? _unshownError;

    public void Construct(
        SignalBus bus,
        IFactory<Template<DebugBonusInfo>, DebugBonusInfo> bonusInfoFactory,
        BattleService battleService,
        UserStateService userStateService)
    {
        _bus = bus;
        _bonusInfoFactory = bonusInfoFactory;
        _battleService = battleService;
        _userStateService = userStateService;
    }

    public void Update()
    {
        if (!_panel.Active)
        {
            return;
        }

        ShowError();
        ShowHits();
        // Errors and hits are shown even without a hero; speed and records need one.
        if (_battleService.Hero is not { } hero)
        {
            return;
        }

        if (FrameCountHelper.IsFrame30)
        {
            // Distance covered since the last frame over that frame's length: 0.1 in 0.02 seconds
            // gives 5.00. A frame of no length, as when time stands still, reads as 0 instead of
            // dividing by zero.
            ShowSpeed(GameTime.Delta > 0 ? Vector3.Distance(hero.Position, _prevPlayerPosition) / GameTime.Delta : 0);
        }

        if (FrameCountHelper.IsFrame60)
        {
            ShowRecords();
        }

        // Stored on every frame and not only when the speed is shown, so that the distance always
        // spans a single frame.
        _prevPlayerPosition = hero.Position;
    }

    protected override void Initialize()
    {
        var rows = _damageInfos.Length;
        _unshownHits = new Hit?[rows];
        // Builds the shades from faintest to brightest. With 4 rows the alphas are 0.1, 0.325,
        // 0.55 and 0.775; dividing by the row count means that full opacity is never reached.
        _damageColors = [.. Enumerable.Range(0, rows).Select(i => Color.White with { A = float.Lerp(FaintestAlpha, 1, (float)i / rows) })];
    }

    protected override void Subscribe()
    {
        Subscriptions.Click(_visibilityToggle, Toggle);
        Subscriptions.Signal<LevelObjectAdded>(_bus, OnObjectAdded);
        Subscriptions.Signal<LevelObjectDisposed>(_bus, OnObjectDisposed);
        Subscriptions.Signal<LevelObjectDamaged>(_bus, OnObjectDamaged);
        Subscriptions.Add(() => Log.Received += OnLogged, () => Log.Received -= OnLogged);
    }

    private static string Describe(PlayerState hero) => Invariant($"""
        ModifierKeys = [{string.Join(", ", hero.ModifierKeys)}]
        {nameof(hero.BaseAttackMultiplier)} = {hero.BaseAttackMultiplier}
        {nameof(hero.BaseHealth)} = {hero.BaseHealth}
        {nameof(hero.BaseSpeed)} = {hero.BaseSpeed}
        {nameof(hero.CurrentHealth)} = {hero.CurrentHealth}
        {nameof(hero.BattleExperienceMultiplier)} = {hero.BattleExperienceMultiplier}

        """);

    private static string Describe(WeaponState weapon)
    {
        // Repeated keys are folded into a count, so a, a, b reads as "a => 2, b => 1".
        var counts = weapon.ModifierKeys.CountBy(key => key).Select(group => Invariant($"{group.Key} => {group.Value}"));
        return $"WeaponSettingsKey = {weapon.WeaponSettingsKey}\nModifierKeys = [{string.Join(", ", counts)}]";
    }

    private void Toggle()
    {
        _panel.Active = !_panel.Active;
        // Update stores no position while the panel is closed. Without this, the first reading
        // would take the whole way walked since then for one frame's movement.
        _prevPlayerPosition = _battleService.Hero?.Position ?? Vector3.Zero;
        ShowSpeed(0);
        ShowRecords();
    }

    private void ShowSpeed(float speed) => _moveSpeed.Text = Invariant($"Move speed: {speed:F2}");

    private void ShowRecords()
    {
        // A run's record is cleared a frame before its scene goes.
        if (_userStateService.State.CurrentBattle is { Player: { } hero, Weapon: { } weapon })
        {
            _playerState.Text = Describe(hero);
            _weaponState.Text = Describe(weapon);
        }
    }

    private void ShowHits()
    {
        var rows = _damageInfos.Length;
        // Rows stay in place and only their shades rotate. With 4 rows and the next write at row
        // 1, row 1 gets shade (1 + 4 - 1) % 4 = 0 and row 0 gets shade 3. Adding the row count
        // first keeps the remainder from going negative.
        for (var i = 0; i < rows; i++)
        {
            // The row that is written next is the faintest, and the one before it the brightest.
            _damageInfos[i].SetColor(_damageColors[(i + rows - _currentDamageInfoIndex) % rows]);
            if (_unshownHits[i] is { } hit)
            {
                _damageInfos[i].SetContent(hit.ToString());
                // Emptied so that a hit is formatted once, while the shades are set on every
                // frame.
                _unshownHits[i] = null;
            }
        }
    }

    private void ShowError()
    {
        lock (_errorLock)
        {
            // With no new error the label keeps its text. Reading and clearing share one lock, so
            // an error logged in between cannot be lost.
            _lastError.Text = _unshownError ?? _lastError.Text;
            _unshownError = null;
        }
    }

    private void CountBonus(LevelObject obj, int delta)
    {
        if (obj is not BonusObject)
        {
            return;
        }

        // Bonuses are grouped by the name of their runtime class. A row is made at the first sight
        // of a kind and stays, so it can fall back to 0.
        var kind = obj.GetType().Name;
        if (!_bonusInfos.TryGetValue(kind, out var row))
        {
            _bonusInfos[kind] = row = ViewFactoryHelper.CreateView(_bonusInfoFactory, _bonusInfoTemplate, _bonusInfoParent, kind);
        }

        row.Change(delta);
    }

    private void OnObjectAdded(LevelObjectAdded signal) => CountBonus(signal.Obj, 1);

    private void OnObjectDisposed(LevelObjectDisposed signal) => CountBonus(signal.Obj, -1);

    private void OnObjectDamaged(LevelObjectDamaged signal)
    {
        var victim = signal.LevelObject;
        if (victim.IsPlayer())
        {
            return;
        }

        // The first hit has no predecessor and shows 0; after that, hits created at 10.0 and 10.25
        // show 0.25.
        var interval = _prevShotTime > 0 ? signal.DamageCreateTime - _prevShotTime : 0;
        // An unshown hit in the same slot is overwritten. With 4 rows and 6 hits while the panel
        // is closed, the fifth and sixth replace the first and second, leaving the latest four.
        _unshownHits[_currentDamageInfoIndex] =
            new Hit(victim.Config.ResourceTemplate, signal.Damage, victim.Health, interval, signal.Repulsion);
        _prevShotTime = signal.DamageCreateTime;
        _currentDamageInfoIndex = (_currentDamageInfoIndex + 1) % _damageInfos.Length;
    }

    // Any thread may write to the log, and only the main one to a label.
    private void OnLogged(LogEntry entry)
    {
        if (entry.IsFailure)
        {
            lock (_errorLock)
            {
                // Only the latest failure is kept until the next Update with the panel open.
                _unshownError = $"{entry.Message}\n{entry.StackTrace}";
            }
        }
    }

    /// <summary>
    /// The values are copied at the moment of the hit, so a victim that changes or goes before the
    /// row is drawn does not alter it.
    /// </summary>
    private readonly record struct Hit(string Victim, float Damage, int Health, float Interval, float Repulsion)
    {
        public override string ToString() => Invariant($"{Victim} D={Damage:F2} Hp={Health} Dt={Interval:F2} Rep={Repulsion:F2}");
    }
}
