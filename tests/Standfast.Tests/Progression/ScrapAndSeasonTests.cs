/*
 * Checks two sources of rewards: boxes bought with scrap, and PvP seasons that pay by place. The
 * two tests of exact sums parse small settings from text and pass them to Construct, so the
 * amounts do not depend on the game's content. The other season tests restart the game, one of
 * them with its clock moved, as a season can end while the game runs or while it is closed.
 */
using Standfast.Money;
using Standfast.Pvp;
using Standfast.Rewards;
using Standfast.Scrap;
using Standfast.State.States;

namespace Standfast.Tests.Progression;

public sealed class ScrapAndSeasonTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private PvpService Pvp => _game.Resolve<PvpService>();
    private IPvpSettings PvpSettings => _game.Resolve<IPvpSettings>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public async Task Scrap_opens_the_boxes_in_order_and_the_last_one_repeats()
    {
        var boxes = _game.Host.Library.Parse<ScrapSettingsSerializable>("""
            scrapBoxes:
              - requiredScrapValue: 100
                rewardChest: { rewards: [{ weight: 1, rewards: [!MoneyReward { moneyId: soft, amount: 1 }] }] }
              - requiredScrapValue: 200
                rewardChest: { rewards: [{ weight: 1, rewards: [!MoneyReward { moneyId: soft, amount: 10 }] }] }
            """);
        var scrap = _game.Host.Container.Construct<ScrapService>(boxes);
        var (opened, spent) = (_game.Watch<ScrapChestPurchased>(), _game.Watch<MoneySpent>());
        // 699 pays for 100, 200 and 200 and leaves 199, one short of another box. The soft money
        // comes to 1 + 10 + 10 = 21. Number counts the boxes from 0, while the reason in the
        // payload counts from 1.
        _game.Give("scrap", 699);

        while (await scrap.PurchaseNext(RewardsContext.Empty))
        {
            Assert.Equal(opened.Count, _game.Saved.ScrapNumber);
        }

        Assert.Equal([(0, 100), (1, 200), (2, 200)], opened.Select(box => (box.Number, box.ScrapValue)));
        Assert.Equal("purchase_scrap_chest_1", spent[0].Payload.Reason);
        Assert.Equal((199, 21), (_game.Balance("scrap"), _game.Balance("soft")));
    }

    [Fact]
    public void After_a_restart_the_player_is_still_the_one_entry_without_a_time()
    {
        // With a rival of the same nickname, a season that looked the player up by name after
        // loading could pick the wrong entry.
        _game.State.Pvp.Season.Participants[0].Nickname = _game.State.PlayerInfo.Nickname;

        _game.Restart();

        var season = Pvp.GetCurrentSeasonInfo();
        var times = season.Participants.SkipLast(1).Select(rival => rival.Survival.MaxDuration!.Value).ToList();
        Assert.Same(season.PlayerParticipant, season.Participants[^1]);
        Assert.Null(season.PlayerParticipant!.Survival.MaxDuration);
        Assert.Equal(PvpSettings.ParticipantsCount - 1, times.Count);
        Assert.Equal(times.OrderDescending(), times);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finished_season_pays_its_tier_once(bool endsWhileRunning)
    {
        var season = Pvp.GetCurrentSeasonInfo().Season;
        // FinishTime is only marked as UTC, not shifted. At 60 seconds before it the season is
        // still open after the restart and must close within the 61 seconds run below; at 60
        // seconds after it the season is over from the start.
        _game.Clock.Now = DateTime.SpecifyKind(season.FinishTime, DateTimeKind.Utc).AddSeconds(endsWhileRunning ? -60 : 60);
        _game.Restart();
        Assert.Equal(!endsWhileRunning, Pvp.HasUncollectedRewards());
        _game.RunUntil(Pvp.HasUncollectedRewards, seconds: 61);

        Pvp.CollectRewards(RewardsContext.Empty);
        // The second call must add nothing, or the balances checked below would be too high.
        Pvp.CollectRewards(RewardsContext.Empty);

        // The player has no time and so comes last, which is the place that the last tier pays.
        var result = Assert.Single(_game.State.Pvp.History);
        Assert.Equal((season.Number, PvpSettings.ParticipantsCount), (result.SeasonNumber, result.PlayerPlace));
        Assert.Equal(season.Number + 1, Pvp.GetCurrentSeasonInfo().Season.Number);
        Assert.All(
            PvpSettings.SeasonRewards[^1].Rewards.Cast<MoneyReward>(),
            prize => Assert.Equal(prize.Amount, _game.Balance(prize.MoneyId)));
    }

    [Fact]
    public void Each_place_is_paid_by_the_first_tier_that_reaches_down_to_it()
    {
        var settings = _game.Read<PvpSettingsSerializable>("""
            rewards:
              - { minPlace: 1, rewards: [!MoneyReward { moneyId: soft, amount: 1 }] }
              - { minPlace: 3, rewards: [!MoneyReward { moneyId: soft, amount: 10 }] }
              - { minPlace: 10, rewards: [!MoneyReward { moneyId: soft, amount: 100 }] }
            """);
        var pvp = _game.Host.Container.Construct<PvpService>(settings);
        var history = _game.State.Pvp.History;
        // Place 2 falls to the tier for 3 and brings 10, place 10 brings 100, and place 11 lies
        // below the last tier. It pays nothing, yet is marked as collected like the others.
        history.AddRange([new PvpHistoryItem(1, 2), new PvpHistoryItem(2, 10), new PvpHistoryItem(3, 11)]);

        pvp.CollectRewards(RewardsContext.Empty);

        Assert.Equal(110, _game.Balance("soft"));
        Assert.All(history, result => Assert.True(result.IsCollected));
        Assert.Contains(_game.Logged, entry => entry.Message == "Player place 11 does not have rewards in season 3");
    }
}
