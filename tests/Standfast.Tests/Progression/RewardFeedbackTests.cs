/*
 * Checks what the player sees of a reward: coins flying to a lobby counter, chest windows and
 * coins lying on a level. The lobby tests queue gains or chests first, start the show with
 * PlayAll, then run frames and read the screen or the signals. The battle tests hold on to the
 * level's coin pool and expect its InUseCount to return to 0, whether the level is won or lost.
 */
using System.Globalization;
using Standfast.Levels;
using Standfast.Money;
using Standfast.Rewards;
using Standfast.UI.Battle;
using Standfast.UI.Core;
using Standfast.UI.Rewards;

namespace Standfast.Tests.Progression;

/// <summary>Coins that fly to their counters, and coins that enemies drop.</summary>
public sealed class RewardFeedbackTests
{
    /// <summary>
    /// A gain with a source on the screen is queued for a flight. Give passes a payload without
    /// one, so an opening balance reaches the counter without animation.
    /// </summary>
    private static readonly CashOperationPayload Shown = new("test", new CoinsVisualizeSource(new Vector3(540, 900, 0)));

    /// <summary>
    /// The first number is the balance, the rest are separate gains: 900 with 300, 5 and 2000 must
    /// end on 3205. Near int.MaxValue the wallet stops at that limit, so the expected sum is taken
    /// in long, where it does not wrap round.
    /// </summary>
    [Theory]
    [InlineData(900, 5)]
    [InlineData(900, 100)]
    [InlineData(900, 75_000)]
    [InlineData(900, 300, 5, 2000)]
    [InlineData(int.MaxValue - 10, 1000)]
    [InlineData(int.MaxValue, 1000)]
    public void A_counter_only_climbs_and_ends_on_the_balance(int balance, params int[] gains)
    {
        using var game = TestGame.StartLobby();
        var finished = game.Watch<CoinAnimationFinished>();
        game.Give(MoneyAlias.Soft, balance);
        Array.ForEach(gains, gain => game.Resolve<Cashier>().Add(MoneyAlias.Soft, gain, Shown));
        game.Resolve<CoinsVisualizer>().PlayAll();

        List<int> readings = [];
        game.RunUntil(() =>
        {
            readings.Add(int.Parse(game.Read("Soft/Pill/Value"), CultureInfo.InvariantCulture));
            return finished.Count > 0;
        });

        Assert.Equal(readings.Order(), readings);
        Assert.Equal((balance, (int)Math.Min(int.MaxValue, balance + gains.Sum(gain => (long)gain))), (readings[0], readings[^1]));
        Assert.Empty(game.Resolve<CoinsVisualizer>().CurrentEmitting);
    }

    /// <summary>
    /// Both hard gains join into one queued sum of 130. Scrap comes between soft and hard and has
    /// no counter to fly to, so it must be reported and skipped without holding hard back.
    /// </summary>
    [Fact]
    public void A_burst_finishes_although_another_currency_is_waiting_and_a_gain_without_a_counter_is_dropped()
    {
        using var game = TestGame.StartLobby();
        game.PressThrough("HeroTab");
        var finished = game.Watch<CoinAnimationFinished>();
        foreach (var (money, amount) in new[] { ("soft", 5), ("scrap", 10), ("hard", 100), ("hard", 30) })
        {
            game.Resolve<Cashier>().Add(money, amount, Shown);
        }

        Assert.Equal(130, game.Resolve<CoinsVisualizer>().GetQueued(MoneyAlias.Hard));
        game.Resolve<CoinsVisualizer>().PlayAll();
        game.Run(6);

        game.TakeError("Money 'scrap' does not have particle attractor");
        Assert.Equal(["soft", "hard"], finished.Select(signal => signal.MoneyId));
        Assert.Equal(("5", "130"), (game.Read("Soft/Pill/Value"), game.Read("Hard/Pill/Value")));
    }

    [Fact]
    public void Chests_that_hold_an_item_are_shown_one_after_another_and_the_rest_pass_unseen()
    {
        using var game = TestGame.StartLobby();
        var allShown = game.Watch<AllChestRewardsIssued>();
        string[] chests =
        [
            "!MoneyReward { moneyId: soft, amount: 5 }",
            "!ItemReward { itemLevel: commonBody_1 }",
            "!EnergyReward { amount: 1 }",
            "!ItemReward { itemLevel: rareBody_1 }",
        ];
        foreach (var reward in chests)
        {
            var chest = game.Read<RewardChestSerializable>($"rewards: [{{ weight: 1, rewards: [{reward}] }}]");
            game.Resolve<ChestService>().Open(chest, RewardsContext.Empty);
        }

        game.Resolve<ChestOpenVisualizer>().PlayAll();
        game.Run(1);

        List<RewardWindow> windows = [];
        // Each chest must bring a window object of its own. One that is found again ends the loop,
        // so a window that fails to close cannot keep the test running forever; the count below
        // then shows the failure.
        while (game.Find<RewardWindow>() is { } window && !windows.Contains(window))
        {
            Assert.Empty(allShown);
            windows.Add(window);
            game.Resolve<UIManager>().Deactivate(window);
            game.Run(1);
        }

        Assert.Equal((2, 1), (windows.Count, allShown.Count));
        Assert.Null(game.Find<RewardWindow>());
    }

    [Fact]
    public void Dropped_coins_are_capped_and_fly_into_the_hero_when_the_level_is_won()
    {
        using var battle = TestBattle.Start(canEnd: true);
        var pool = battle.Resolve<LevelRewardViewService.LevelRewardPool>();
        var collected = battle.Watch<LevelRewardViewCollectionFinished>();
        // The enemies stand in a ten by ten grid, x from -5 to 4 and z from 4 to 13. The wait is
        // on the last one, in the far corner, before the whole crowd is killed.
        var enemies = Enumerable.Range(0, 100).Select(i => battle.Add("skitter", new Vector3((i % 10) - 5, 0, 4 + (i / 10)))).ToList();
        battle.RunUntil(() => enemies[^1].State == LevelObjectState.Activated);

        enemies.ForEach(battle.Kill);
        Assert.Equal(LevelRewardViewSettings.Instance.MaxParticlesCount, pool.InUseCount);

        battle.WaitForPortal();
        Assert.Equal((0, 1), (pool.InUseCount, collected.Count));
    }

    [Fact]
    public void Coins_of_a_lost_tutorial_level_are_gone_when_it_starts_again()
    {
        using var battle = TestBattle.StartCampaign("tutorial");
        var pool = battle.Resolve<LevelRewardViewService.LevelRewardPool>();
        // Watched only after the start, so the signal awaited below is that of the restart.
        var loaded = battle.Watch<LevelLoaded>();
        // Without a coin in use the final 0 would prove nothing, so Spawn is repeated until the
        // pool shows one.
        while (pool.InUseCount == 0)
        {
            battle.Resolve<LevelRewardViewService>().Spawn(Vector3.Zero);
        }

        battle.Kill(battle.Hero);
        battle.RunUntil(() => loaded.Count > 0);

        Assert.Equal(0, pool.InUseCount);
    }

    [Fact]
    public void Coins_lying_on_a_lost_level_are_gone_when_the_lobby_opens()
    {
        using var battle = TestBattle.StartCampaign("c1");
        // The pool is resolved while the level is open and kept, so the count read in the lobby is
        // that of the lost level.
        var pool = battle.Resolve<LevelRewardViewService.LevelRewardPool>();
        while (pool.InUseCount == 0)
        {
            battle.Resolve<LevelRewardViewService>().Spawn(Vector3.Zero);
        }

        battle.Kill(battle.Hero);
        battle.RunUntil(() => battle.Find<CampaignEndPopup>() is not null);
        battle.Run(0.5f);
        battle.Press("Collect");
        battle.RunUntil(() => Scenes.ActiveName == SceneNames.Lobby);

        Assert.Equal(0, pool.InUseCount);
    }
}
