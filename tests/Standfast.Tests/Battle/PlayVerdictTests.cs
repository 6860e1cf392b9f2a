using Standfast.Campaigns;
using Standfast.Energy;
using Standfast.Money;
using Standfast.Shop;
using Standfast.State;
using Standfast.Tools.Play;

namespace Standfast.Tests.Battle;

/// <summary>
/// How the headless play judges what it saw: a leak climbs from run to run, a balance never drops below zero, and an error
/// fails the play unless the play asked for it.
/// </summary>
public sealed class PlayVerdictTests
{
    public static TheoryData<int[], string[]> Subscriptions => new()
    {
        { [96, 96, 96, 96, 96, 96, 96, 96, 96], [] },
        { [96, 96, 120, 96, 96, 96, 120, 96, 96], [] },
        { [96, 97, 98, 99, 100, 101, 102, 103, 104], ["subscriptions"] },
        { [96, 96, 96, 97, 97, 97, 98, 98, 98], ["subscriptions"] },
        { [96, 120, 97, 98, 99, 100, 101, 102, 103], ["subscriptions"] },
        { [96, 120, 97, 97, 98, 98], ["subscriptions"] },
        { [96, 120, 120, 96, 96, 96, 96, 120, 120], [] },
        { [96, 97, 98, 99, 100], [] },
    };

    [Theory]
    [MemberData(nameof(Subscriptions))]
    public void Only_a_steady_climb_counts_as_a_leak(int[] subscriptions, string[] climbs)
    {
        var censuses = subscriptions.Select(count => new Census(Nodes: 3400, Pooled: 2900, Timers: 3, Tweens: 0, Routines: 0, count)).ToList();

        Assert.Equal(climbs, Census.Climbs(censuses));
    }

    [Fact]
    public void Spare_views_that_the_pools_keep_are_no_leak_but_views_left_in_use_are()
    {
        var growingPools = Enumerable.Range(0, 9).Select(run => new Census(3400 + (run * 50), 2900 + (run * 50), 3, 0, 0, 96)).ToList();
        var leftBehind = Enumerable.Range(0, 9).Select(run => new Census(3400 + (run * 50), 2900, 3, 0, 0, 96)).ToList();

        Assert.Equal((0, 1), (Census.Climbs(growingPools).Count, Census.Climbs(leftBehind).Count));
    }

    [Fact]
    public void A_balance_below_zero_fails_the_play()
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);
        var frames = 0;
        var outcome = game.Play(TimeSpan.FromMinutes(1), until: () =>
        {
            if (++frames == 30)
            {
                game.Resolve<UserStateService>().State.Wallet.MoneyInfo[MoneyAlias.Hard] = new() { Amount = -1 };
            }

            return frames > 31;
        });

        Assert.Equal((0, 1, false), (outcome.Exceptions, outcome.NegativeBalance, outcome.IsFaultless));
    }

    [Fact]
    public void A_player_who_holds_nearly_the_most_energy_there_is_goes_on_to_spend_it()
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);
        var frames = 0;
        var outcome = game.Play(TimeSpan.FromMinutes(30), until: () =>
        {
            if (++frames == 30)
            {
                game.Resolve<UserStateService>().State.Energy.Extra = int.MaxValue - 3;
            }

            // The lesson leads to the first run; the second is the player's own.
            return frames > 30 && game.Resolve<EnergyService>().GetAmount() <= int.MaxValue - 10;
        });

        Assert.True(outcome is { Exceptions: 0, Errors: 0, Stuck: 0, NegativeBalance: 0 }, outcome.ToString());
        Assert.Equal(int.MaxValue - 10, game.Resolve<EnergyService>().GetAmount());
    }

    [Fact]
    public void A_play_too_short_to_tell_a_leak_finds_no_fault_but_is_not_sound()
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);

        var outcome = game.Play(TimeSpan.FromMinutes(1));

        Assert.Equal((0, null, true, false), (outcome.Censuses, outcome.Growth, outcome.IsFaultless, outcome.IsSound));
    }

    [Fact]
    public void A_play_on_a_data_folder_where_no_save_can_be_written_fails()
    {
        var folder = Directory.CreateTempSubdirectory("standfast-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "Saves"), "a file where the saves should go");
            using var game = new Playthrough(seed: 1, folder.FullName, TextWriter.Null);

            var outcome = game.Play(TimeSpan.FromMinutes(3));

            Assert.True(outcome is { Exceptions: 0, Errors: > 0, ErrorsOnPurpose.Count: 0, IsFaultless: false }, outcome.ToString());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task A_purchase_that_the_player_cancels_is_named_and_fails_nothing()
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);
        var frames = 0;
        Task<PurchaseResult>? purchase = null;
        var outcome = game.Play(TimeSpan.FromMinutes(1), until: () =>
        {
            if (++frames == 30)
            {
                purchase = game.Resolve<IAP>().Purchase("hard_1200");
            }

            return purchase?.IsCompleted == true;
        });

        Assert.False((await purchase!).IsOk);
        Assert.True(outcome is { Exceptions: 0, Errors: 0, IsFaultless: true }, outcome.ToString());
        Assert.Equal(new Dictionary<string, int> { ["cancelledPurchase"] = 1 }, outcome.ErrorsOnPurpose);
    }

    [Fact]
    public void A_random_player_who_keeps_losing_the_tutorial_is_helped_through_it()
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);
        bool IsTaught() => game.Resolve<CampaignManager>() is var campaigns && campaigns.IsCampaignFinished(campaigns.GetTutorialCampaignId());

        game.Play(TimeSpan.FromMinutes(15), isRandom: true, until: IsTaught);

        Assert.True(IsTaught());
    }
}
