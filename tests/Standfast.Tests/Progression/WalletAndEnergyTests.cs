/*
 * Checks the limits of the wallet and of energy: a price is paid whole or not at all, sums stop at
 * their largest value, and energy recovers with the clock. Time passes only when a test advances
 * the game's clock, and a Restart after that stands for a game that was closed meanwhile. Some
 * tests write straight into the state to reach balances or dates that play would hardly produce.
 */
using Standfast.Energy;
using Standfast.Money;
using Standfast.State.States;

namespace Standfast.Tests.Progression;

public sealed class WalletAndEnergyTests : IDisposable
{
    /// <summary>
    /// Used both for the spending and in the expected signal, so the comparison also shows that the
    /// payload is passed on.
    /// </summary>
    private static readonly CashOperationPayload Payload = new("test");

    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's wallet, energy or
    /// clock.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    /// <summary>
    /// Resolved at each use and not kept in a field, so that a call after Restart asks the game as
    /// it stands then.
    /// </summary>
    private Cashier Cashier => _game.Resolve<Cashier>();
    private EnergyService Energy => _game.Resolve<EnergyService>();
    private int Max => _game.Resolve<IEnergySettings>().Max;
    private TimeSpan Period => _game.Resolve<IEnergySettings>().OneEnergyRecover;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_price_is_paid_in_full_or_not_at_all()
    {
        var price = new Price { MoneyId = "soft", Amount = 50 };
        var spent = _game.Watch<MoneySpent>();
        _game.Give("soft", 49);

        Assert.False(Cashier.TrySpend(price, Payload));
        Assert.Equal(
            "Need 50 soft, but only 49 is available",
            Assert.Throws<ArgumentException>(() => Cashier.Spend(price, Payload)).Message);

        // One more makes exactly 50 only if the two refused attempts took nothing from the 49.
        _game.Give("soft", 1);
        Assert.True(Cashier.TrySpend(price, Payload));
        // A single signal is expected, so the refused attempts must have raised none.
        Assert.Equal([new MoneySpent("soft", 50, Payload)], spent);
        Assert.Equal(0, _game.Balance("soft"));
        Assert.Throws<InvalidOperationException>(() => Cashier.Has(new Price { MoneyId = "ad" }));
    }

    [Theory]
    [InlineData(int.MaxValue - 10, 5, int.MaxValue - 5)]
    [InlineData(int.MaxValue - 10, 11, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void A_balance_stops_at_its_largest_value_instead_of_wrapping_round(int balance, int added, int expected)
    {
        _game.State.Wallet.MoneyInfo["soft"] = new MoneyInfo { Amount = balance };
        var signals = _game.Watch<MoneyAdded>();

        _game.Give("soft", added);

        Assert.Equal(expected, _game.Balance("soft"));
        // The signal carries what was really added: 11 on top of a balance 10 short of the limit
        // reports 10, and a full balance reports 0.
        Assert.Equal(expected - balance, Assert.Single(signals).Amount);
    }

    [Theory]
    [InlineData(0.99, -5)]
    [InlineData(1.01, -4)]
    [InlineData(5.01, 0)]
    [InlineData(500, 0)]
    public void Spent_energy_comes_back_while_the_game_is_closed(double periods, int expectedOverMax)
    {
        Energy.SpendEnergy(5);
        Assert.Equal(Max - 5, Energy.GetAmount());

        // Only whole periods count: 0.99 of one returns nothing, 1.01 returns one unit, and 500
        // fill the bar without going past it.
        _game.Clock.Advance(Period * periods);
        _game.Restart();

        Assert.Equal(Max + expectedOverMax, Energy.GetAmount());
    }

    [Fact]
    public void Energy_above_the_maximum_is_kept_until_it_is_spent()
    {
        Energy.AddEnergy(3);
        _game.Clock.Advance(Period * 10);
        // Ten periods add nothing to a full bar, and the 3 units above it are saved apart as
        // Extra.
        Assert.Equal((Max + 3, 3), (Energy.GetAmount(), _game.Saved.Energy.Extra));

        // Takes the 3 extra units first and then 1 from the bar, which leaves Max - 1.
        Energy.SpendEnergy(4);
        Assert.Equal(Max - 1, Energy.GetAmount());
        Assert.Throws<InvalidOperationException>(() => Energy.SpendEnergy(Max));
        Assert.Equal(Max - 1, Energy.GetAmount());
    }

    /// <param name="short">How far the energy falls short of the largest amount, before and after.</param>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 5, 5)]
    [InlineData(10, 20, 0)]
    [InlineData(0, -5, 5)]
    [InlineData(10, int.MaxValue, 0)]
    public void Extra_energy_stops_at_the_largest_amount_instead_of_wrapping_round(int @short, int delta, int expectedShort)
    {
        var largest = _game.Resolve<IEnergySettings>().Largest;
        _game.State.Energy.Extra = largest - Max - @short;

        Energy.ChangeEnergy(delta);

        Assert.Equal((largest - expectedShort, true), (Energy.GetAmount(), Energy.HasEnergy(5)));
        Assert.Equal(largest - Max - expectedShort, _game.Saved.Energy.Extra);
    }

    // How far ahead the clock ran while energy was spent, whether the game was closed before the clock was put right, and
    // the periods left to recover then; none stands for the whole bar. A due date on the calendar's last day is that of a
    // clock that ran ahead by thousands of years.
    public static TheoryData<string, bool, int?> ClocksPutRight => new()
    {
        { "a day", false, null },
        { "a day", true, null },
        { "the last day", false, null },
        { "the last day", true, null },
        { "two and a half periods", true, 8 },
    };

    [Theory]
    [MemberData(nameof(ClocksPutRight))]
    public void A_clock_put_right_after_running_ahead_leaves_the_bar_to_fill_from_a_whole_recovery_at_most(
        string ahead,
        bool isClosed,
        int? left)
    {
        if (ahead == "the last day")
        {
            // Only the date is changed here and no energy is spent, yet the bar must count as
            // empty afterwards.
            _game.State.Energy.RecoverDateTime = new DateTime(9999, 12, 31, 0, 0, 0, DateTimeKind.Utc);
        }
        else
        {
            var by = ahead == "a day" ? TimeSpan.FromDays(1) : Period * 2.5;
            _game.Clock.Advance(by);
            Energy.SpendEnergy(5);
            // The due date stays where the fast clock put it. For two and a half periods it now
            // lies 2.5 + 5 = 7.5 periods ahead, so 8 units are missing.
            _game.Clock.Advance(-by);
        }

        if (isClosed)
        {
            _game.Restart();
        }

        // No number given means the whole bar is missing, which makes the expected amount 0.
        var expected = Max - (left ?? Max);
        Assert.Equal(expected, Energy.GetAmount());
        // The extra second keeps the check clear of the very instant at which the fifth unit falls
        // due.
        _game.Clock.Advance((Period * 5) + TimeSpan.FromSeconds(1));
        Assert.Equal((expected + 5, true), (Energy.GetAmount(), Energy.HasEnergy(5)));

        // The date is mended once, when it is first met, and the line says whether the save or the running game met it.
        string[] mends = left is not null ? [] : isClosed ? ["The save had to be mended"] : ["The clock was put back"];
        // The part before the first colon tells who met the date. A date 7.5 periods ahead is
        // within a whole recovery, so it stays and nothing is logged.
        Assert.Equal(
            mends,
            _game.Logged.Where(entry => entry.Message.Contains(": energy due at ", StringComparison.Ordinal)).Select(entry => entry.Message.Split(':')[0]));
    }

    [Fact]
    public void A_clock_that_was_set_back_swallows_no_bought_energy()
    {
        Energy.SpendEnergy(5);
        // The due date is now 2 * Max + 5 periods ahead. Were it left there, 5 bought units would
        // still leave more than a whole bar missing and the amount would read 0.
        _game.Clock.Advance(-Period * Max * 2);
        _game.Restart();

        Energy.AddEnergy(5);

        Assert.Equal(5, Energy.GetAmount());
    }
}
