/*
 * Checks what becomes of a campaign run that still stands in the saved record when the game's
 * process dies. The battle tests win levels, note the loot and experience from the live run, end
 * the process with Kill and compare wallet, experience and record after Restart. The notes must be
 * taken before the kill, since the next start settles the run and clears it from the state. A
 * further restart in some tests shows that a payout happens once. The last test covers the
 * opposite case, where there is no run to settle.
 */
using System.Text.Json.Nodes;
using Newtonsoft.Json.Linq;
using Standfast.Campaigns;
using Standfast.Desktop.Services;
using Standfast.Levels;
using Standfast.Rewards;
using Standfast.Scrap;
using Standfast.State;
using Standfast.State.States;
using Standfast.UI.Battle;
using static System.FormattableString;

namespace Standfast.Tests.Progression;

public sealed class UnfinishedRunTests
{
    /// <param name="wonLevels">After the tutorial's third its end popup waits for its button.</param>
    [Theory]
    [InlineData("c1", 1, true)]
    [InlineData("tutorial", 3, true)]
    [InlineData("tutorial", 1, false)]
    public void A_run_the_game_was_killed_in_is_paid_out_once_at_the_next_start_unless_it_is_an_unfinished_tutorial(
        string campaign, int wonLevels, bool isPaid)
    {
        using var battle = TestBattle.StartCampaign(campaign);
        WinLevels(battle, wonLevels);
        // Checked in both directions: the popup must be there after three wins and must be absent
        // after one.
        Assert.Equal(wonLevels == 3, battle.Find<CampaignEndPopup>() is not null);
        var (run, loot) = (battle.State.CurrentBattle!, battle.Resolve<BattleLootService>());
        var (soft, scrap, experience) = (loot.GetBattleMoney("soft"), loot.GetBattleMoney("scrap"), run.PlayerExperience);
        var looted = run.Loot.Keys.Order().ToList();
        // Without loot above zero the comparisons below would also hold for a start that pays
        // nothing.
        Assert.True(soft > 0 && (wonLevels < 3 || experience > 0));
        Kill(battle);
        // An unfinished tutorial is closed unpaid, so the expectations drop to zero and the same
        // assertions then prove that nothing was credited.
        if (!isPaid)
        {
            (soft, scrap, experience, looted) = (0, 0, 0, []);
        }

        battle.Restart();

        Assert.Equal((soft, scrap, (long)experience), (battle.Balance("soft"), battle.Balance("scrap"), battle.State.Experience));
        Assert.Null(battle.State.CurrentBattle);
        Assert.Null(battle.Saved.CurrentBattle);
        // A wallet that never received soft money may have no entry for it, which counts as 0.
        Assert.Equal((soft, experience), (battle.Saved.Wallet.MoneyInfo.GetValueOrDefault("soft")?.Amount ?? 0, battle.Saved.Experience));
        // The run is left at the level after the last one won, so one win reads "#2" and three
        // wins read "#4".
        var settled = Invariant($"{(isPaid ? "Paying out the run" : "Closing the unfinished tutorial run")} of campaign '{campaign}' left at level #{wonLevels + 1}");
        Assert.Contains(battle.Logged, entry => entry.Message == settled);
        if (wonLevels == 3)
        {
            // The lobby's lessons begin with the scrap box that the tutorial pays for, and the campaign after it is open.
            Assert.True(battle.Resolve<ScrapService>().CanPurchase());
            Assert.Equal(("c1", true), (battle.State.Campaign.CurrentCampaignId, battle.State.Campaign.Campaigns["tutorial"].IsPassed));
        }

        // This restart finds no run in the record, so the amounts must stay as they were and not
        // double.
        battle.Restart();
        Assert.Equal((soft, (long)experience), (battle.Saved.Wallet.MoneyInfo.GetValueOrDefault("soft")?.Amount ?? 0, battle.Saved.Experience));
        // The host is shut down before its analytics file is read, so that entries written on the
        // way out are counted too.
        battle.Host.Dispose();

        // There is one entry per payout, so a currency paid twice would appear twice and break the
        // equality. For the unpaid tutorial both sides are empty.
        Assert.Equal(looted, PayoutsOfRuns(battle).Order());
    }

    /// <param name="paid">Of the left run's soft and scrap loot and its experience.</param>
    [Theory]
    [InlineData("CurrentBattle.Loot.soft", "null", "scrap experience")]
    [InlineData("CurrentBattle.Loot", "null", "experience")]
    [InlineData("CurrentBattle.Loot.soft.Amount", "\"many\"", "")]
    [InlineData("CurrentBattle.PlayerExperience", "[1]", "")]
    [InlineData("CurrentBattle.Player", "5", "")]
    [InlineData("CurrentBattle.PlayedLevels", "{}", "")]
    [InlineData("CurrentBattle", "\"a run\"", "")]
    public void A_left_run_that_cannot_be_paid_costs_neither_the_start_nor_the_rest_of_the_record(string member, string damage, string paid)
    {
        using var battle = TestBattle.StartCampaign("c1");
        var file = new SaveFile();
        WinLevels(battle, 1);
        // Crystals are no part of the run. They stand for the rest of the record, which must
        // survive whatever is wrong with the run.
        battle.Give("hard", 5);
        var run = battle.State.CurrentBattle!;
        // Scrap and experience are set by hand so that each part that can be paid has a known
        // amount above zero.
        run.AddMoney("scrap", 3);
        run.PlayerExperience = 30;
        var (soft, scrap, id) = (run.Loot["soft"].Amount, run.Loot["scrap"].Amount, battle.State.PlayerInfo.Id);
        // The file is read on the next line, so the test relies on the save being on disk when
        // this call returns.
        battle.Resolve<UserStateService>().SaveSafe().Forget();
        var record = file.Read();
        // Swaps one member for a value it cannot hold. With Loot.soft set to null, scrap and
        // experience are still paid; with its Amount set to a word, the whole run is lost.
        record.SelectToken(member)!.Replace(JToken.Parse(damage));
        file.Write(record);
        var damaged = File.ReadAllBytes(file.Path);
        Kill(battle);

        battle.Restart();
        // The kill prevents a save at exit, so the second start reads only what the first one
        // wrote while it mended the record.
        Kill(battle);
        battle.Restart();

        Assert.Equal(
            (Paid("soft", soft), Paid("scrap", scrap), (long)Paid("experience", 30)),
            (battle.Balance("soft"), battle.Balance("scrap"), battle.State.Experience));
        Assert.Equal((5, id), (battle.Balance("hard"), battle.State.PlayerInfo.Id));
        Assert.Null(battle.Saved.CurrentBattle);
        Assert.Contains(battle.Logged, entry => entry.Message.StartsWith("The save had to be mended: the run", StringComparison.Ordinal));
        // The damaged file is kept byte for byte under a numbered name. No second copy exists,
        // because the second start found nothing left to mend.
        Assert.Equal(damaged, File.ReadAllBytes(file.Path + ".original-1"));
        Assert.False(File.Exists(file.Path + ".original-2"));

        // Turns the list of paid parts into amounts: with "scrap experience", soft gives 0, scrap
        // its full loot and experience 30.
        int Paid(string part, int amount) => paid.Split(' ').Contains(part) ? amount : 0;
    }

    [Fact]
    public void A_start_killed_before_its_payout_reached_the_disk_pays_the_run_at_the_start_after()
    {
        using var battle = TestBattle.StartCampaign("c1");
        WinLevels(battle, 1);
        var (soft, path) = (battle.State.CurrentBattle!.Loot["soft"].Amount, UserStateInstaller.FilePath);
        Kill(battle);
        // Taken after the kill and before any restart, so these bytes still hold the run unpaid.
        var unsettled = File.ReadAllBytes(path);

        battle.Restart();
        Kill(battle);

        // The new file is swapped in at one stroke, so a start that dies while it saves leaves the one before.
        File.WriteAllBytes(path, unsettled);
        battle.Restart();
        battle.Restart();

        // The payout of the first start vanished with its file, so the loot counts once: paid by
        // the second start and left alone by the third.
        Assert.Equal(soft, battle.Balance("soft"));
        Assert.Null(battle.Saved.CurrentBattle);
    }

    [Fact]
    public void A_run_ended_by_the_lobby_button_is_not_paid_again_when_the_game_dies_in_the_lobby()
    {
        using var battle = TestBattle.StartCampaign("tutorial");
        WinLevels(battle, 1);
        var soft = battle.State.CurrentBattle!.Loot["soft"].Amount;
        // This stop pays the loot. An unfinished tutorial left in the record would be closed
        // unpaid, so the balance checked at the end can only come from here.
        battle.Resolve<CampaignManager>().StopCurrent(RewardsContext.Empty, StopCampaignReason.Pause);
        battle.Frame();
        Kill(battle);

        battle.Restart();

        Assert.Equal(soft, battle.Balance("soft"));
        Assert.Null(battle.Saved.CurrentBattle);
    }

    [Fact]
    public void A_left_run_whose_loot_or_experience_was_edited_below_nothing_takes_nothing_at_the_next_start()
    {
        using var battle = TestBattle.StartCampaign("c1");
        WinLevels(battle, 1);
        var run = battle.State.CurrentBattle!;
        // Takes away the whole loot and 1000 more, which leaves it at -1000.
        run.AddMoney("soft", -run.Loot["soft"].Amount - 1000);
        run.PlayerExperience = -500;
        // Had the negative experience been applied, 40 would have become -460.
        battle.State.Experience = 40;
        var soft = battle.Balance("soft");
        battle.Resolve<UserStateService>().SaveSafe().Forget();
        Kill(battle);

        battle.Restart();

        Assert.Equal((soft, 40L), (battle.Balance("soft"), battle.State.Experience));
        Assert.Null(battle.Saved.CurrentBattle);
    }

    [Fact]
    public void A_start_leaves_a_new_player_and_a_record_without_a_run_as_they_are()
    {
        using var game = TestGame.Start();
        var path = UserStateInstaller.FilePath;
        Assert.False(File.Exists(path));

        // A new record holds an empty run from the start, and so does the file until a run begins.
        game.Give("soft", 7);
        game.Resolve<UserStateService>().SaveSafe().Forget();
        Kill(game);
        var saved = File.ReadAllBytes(path);
        game.Restart();

        // Compared byte for byte, so a start that rewrote the file with any difference would fail
        // even if the balances matched.
        Assert.Equal(saved, File.ReadAllBytes(path));
        Assert.Equal(7, game.Balance("soft"));
        // An empty run is not taken for one that was left, so it is not cleared as a settled run
        // is.
        Assert.NotNull(game.State.CurrentBattle);
    }

    /// <summary>
    /// The portal is what leads on from a won level, so it follows every win, including the last
    /// one. After the tutorial's third level it brings up the end popup.
    /// </summary>
    private static void WinLevels(TestBattle battle, int count)
    {
        for (var i = 0; i < count; i++)
        {
            battle.Win();
            battle.TakePortal();
        }
    }

    /// <summary>Ends the process as a kill would: the exit's save never comes.</summary>
    private static void Kill(TestGame game)
    {
        // Must come before the disposal, which would otherwise save the state as a normal exit
        // does.
        game.Resolve<UserStateService>().EnterSandbox();
        game.Host.Dispose();
    }

    /// <summary>
    /// Reads one JSON object per line and yields the currency of each payout for a finished
    /// campaign, repeats included. The event name is tested first, so parameters are only looked
    /// into on lines of the right kind.
    /// </summary>
    private static IEnumerable<string> PayoutsOfRuns(TestGame game) =>
        File.ReadLines(Path.Combine(game.DataFolder, AnalyticsFile.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["event"] == "money_added" && (string?)line["parameters"]!["reason"] == "finish_campaign")
            .Select(line => (string)line["parameters"]!["moneyId"]!);
}
