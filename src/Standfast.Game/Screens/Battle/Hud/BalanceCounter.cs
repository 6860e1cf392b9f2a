/*
 * Shows the balance of one money and gives its flying coins a target. While active, the counter
 * registers its attractor with CoinsVisualizer under the money id. The text is refreshed on
 * activation, on each arriving coin, and when money is spent or a coin animation finishes.
 */
using Standfast.Engine.Feedback;
using Standfast.Engine.Ui;
using Standfast.Money;
using Standfast.Rewards;
using Standfast.UI.Core;
using Standfast.UI.Widgets;
using static System.FormattableString;

namespace Standfast.UI.Battle;

/// <summary>One balance, and the place that its coins fly to while it is shown.</summary>
public sealed class BalanceCounter : UIBase
{
    [Designer] private string _moneyId = "";
    [Designer] private Label _value = null!;
    [Designer] private ParticleAttractor _attractor = null!;
    [Designer] private FeedbackPlayer _feedback = null!;

    private Cashier _cashier = null!;
    private CoinsVisualizer _coinsVisualizer = null!;
    private SignalBus _bus = null!;

    public void Construct(Cashier cashier, CoinsVisualizer coinsVisualizer, SignalBus bus) =>
        (_cashier, _coinsVisualizer, _bus) = (cashier, coinsVisualizer, bus);

    protected override void Activate()
    {
        _coinsVisualizer.Attractors[_moneyId] = _attractor;
        Refresh();
    }

    protected override void TearDown() => _coinsVisualizer.Attractors.Remove(_moneyId);

    protected override void Subscribe()
    {
        Subscriptions.Add(() => _attractor.OnAttracted += OnCoinAttracted, () => _attractor.OnAttracted -= OnCoinAttracted);
        Subscriptions.Signal<MoneySpent>(_bus, OnBalanceChanged);
        Subscriptions.Signal<CoinAnimationFinished>(_bus, OnBalanceChanged);
    }

    /// <summary>
    /// Shows what CoinsVisualizer makes of the real amount, which may hold back coins still on
    /// their way.
    /// </summary>
    private void Refresh() => _value.Text = Invariant($"{_coinsVisualizer.GetShownAmount(_moneyId, _cashier.GetAmount(_moneyId))}");

    private void OnCoinAttracted()
    {
        _feedback.Play();
        // The arrival must be counted before the refresh, or the text would not yet include this
        // coin.
        _coinsVisualizer.CountArrival(_moneyId);
        Refresh();
    }

    private void OnBalanceChanged<TSignal>(TSignal signal) => Refresh();
}
