/*
 * Plays campaigns from the first tutorial level to the lobby and checks what a run reports, pays
 * and records. Levels are either fought out, with the hero walking to the portal, or cut short
 * with Win and TakePortal when only the bookkeeping matters. Results are read from watched signals
 * and from the saved user state. Watch must be called before the event in question, and tests that
 * want only later signals call it late on purpose.
 */
using Standfast.Bonuses;
using Standfast.Cameras;
using Standfast.Campaigns;
using Standfast.Engine.Inputs;
using Standfast.Levels;
using Standfast.Rewards;
using Standfast.Startup;
using Standfast.State;
using Standfast.Views;

namespace Standfast.Tests.Battle;

public sealed class CampaignTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_wins_the_three_tutorial_levels_with_the_keys_or_with_the_pointer(bool withPointer)
    {
        using var battle = TestBattle.StartNewPlayer();
        var finished = battle.Watch<CampaignLevelFinished>();
        Assert.Equal(SceneNames.Level, Scenes.ActiveName);

        for (var level = 1; level <= 3; level++)
        {
            battle.WaitForPortal(seconds: 90);
            var portal = battle.All<ExitPortal>().Single();
            if (withPointer)
            {
                // The drag follows the way to the portal at 40 pixels a unit, with world z laid on
                // screen y: a portal 3 units along x gives a drag of 120 pixels to the right.
                var (grip, way) = (new Vector2(540, 500), portal.Position - battle.Hero.Position);
                Input.Post(InputEvent.Press(grip));
                // Gives the press a frame of its own, so that the move after it is taken as a drag
                // from the grip.
                battle.Frame();
                Input.Post(InputEvent.Move(grip + (new Vector2(way.X, way.Z) * 40)));
                // The pointer stays down until the portal is taken, since releasing it earlier
                // would end the steering.
                battle.RunUntil(() => portal.IsDisposed, seconds: 3);
                Input.Post(InputEvent.Release(grip));
            }
            else
            {
                battle.WalkTo(portal);
            }
        }

        Assert.Equal([1, 2, 3], finished.Where(level => level.Reason == StopCampaignReason.Win).Select(level => level.LevelNumber));
        // Three finishes in all, so no level was lost and played again on the way.
        Assert.Equal(3, finished.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_second_tutorial_level_opens_its_portal_clear_of_the_rounds_that_a_hero_who_stood_his_ground_left_lying(int seed)
    {
        using var battle = TestBattle.StartNewPlayer(seed);
        battle.WaitForPortal(seconds: 90);
        battle.WalkTo(battle.All<ExitPortal>().Single());
        battle.WaitForPortal(seconds: 90);

        var camera = battle.Resolve<CameraController>();
        // Gives the rectangle that an object's landmark covers on the screen, so overlap is judged
        // as the player sees it.
        Rect Seen(LevelObject obj) => battle.ViewOf<LevelObjectView>(obj).Node.Get<WorldLandmark>()!.OnScreen(camera);
        var portal = Seen(battle.All<ExitPortal>().Single());
        Assert.All(battle.All<FireBulletsBonusObject>().Where(rounds => !rounds.IsIssued), rounds => Assert.False(Seen(rounds).Overlaps(portal)));
        // Assert.All passes on an empty list, so this makes sure that there were such objects at
        // all, issued or not.
        Assert.NotEmpty(battle.All<FireBulletsBonusObject>());
    }

    [Fact]
    public void A_lost_tutorial_level_starts_the_campaign_again()
    {
        using var battle = TestBattle.StartCampaign("tutorial");
        battle.Win();
        battle.TakePortal();
        // Watched only from the second level on, so the first signal caught is the restart after
        // the death.
        var started = battle.Watch<CampaignLevelStarted>();

        battle.Kill(battle.Hero);
        battle.RunUntil(() => started.Count > 0);

        // The new start is at level 1 with full health, whatever the hero had left before.
        Assert.Equal((1, battle.Hero.PlayerSettings.Health), (started[0].LevelNumber, started[0].PlayerHealth));
        Assert.Equal(2, battle.Resolve<CampaignManager>().Campaign.Campaigns["tutorial"].StartCount);
        // The defeat must not linger: the outcome of the fresh level is open again.
        Assert.Null(battle.Battle.IsWin);
    }

    [Theory]
    [InlineData(1, StopCampaignReason.Pause, "tutorial")]
    [InlineData(3, StopCampaignReason.Win, "c1")]
    public void Stopping_a_run_pays_its_loot_and_only_a_win_opens_the_next_campaign(int levels, StopCampaignReason reason, string current)
    {
        using var battle = TestBattle.StartCampaign("tutorial");
        var (campaigns, state) = (battle.Resolve<CampaignManager>(), battle.Resolve<UserStateService>().State);
        var (reached, finished) = (battle.Watch<NewCampaignLevelReached>(), battle.Watch<CampaignFinished>());
        for (var i = 0; i < levels; i++)
        {
            battle.Win();
            battle.TakePortal();
        }

        // Has to be read before the stop, which clears the current battle.
        var loot = battle.Resolve<BattleLootService>().GetBattleMoney("soft");
        campaigns.StopCurrent(RewardsContext.Empty, reason);
        // The change to the lobby takes effect with the next frame.
        battle.Frame();

        Assert.Equal(Enumerable.Range(1, levels), reached.Select(signal => signal.MaxLevel));
        // Each portal leads on to the next number, so after 1 won level the run stops at 2, and
        // after all 3 at 4.
        Assert.Equal((levels + 1, reason), (finished.Single().LevelNumber, finished.Single().Reason));
        Assert.True(loot > 0);
        Assert.Equal(loot, state.Wallet.MoneyInfo["soft"].Amount);
        Assert.Equal(current, campaigns.Campaign.CurrentCampaignId);
        Assert.Null(state.CurrentBattle);
        Assert.Equal(SceneNames.Lobby, Scenes.ActiveName);
    }

    /// <param name="best">How far the first run got; the tutorial has three levels, so at 2 the record is its last level.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_later_run_marks_a_record_only_beyond_the_furthest_level_reached(int best)
    {
        using var battle = TestBattle.StartCampaign("tutorial");
        var campaigns = battle.Resolve<CampaignManager>();
        WinLevels(best);
        campaigns.StopCurrent(RewardsContext.Empty, StopCampaignReason.Pause);
        battle.Frame();

        campaigns.Start("tutorial");
        battle.Frame();
        // Fetched after the second start, so that the record flag belongs to the new run and
        // signals of the first are left out.
        var (run, reached) = (battle.Resolve<UserStateService>().State.CurrentBattle!, battle.Watch<NewCampaignLevelReached>());
        WinLevels(best);
        // Drawing level with the first run is no record; the signal comes with the next win, as
        // level 2 or 3 depending on the row.
        Assert.Empty(reached);
        Assert.False(run.IsNewRecord);

        WinLevels(1);
        Assert.Equal(best + 1, Assert.Single(reached).MaxLevel);
        Assert.True(run.IsNewRecord);

        void WinLevels(int count)
        {
            for (var i = 0; i < count; i++)
            {
                battle.Win();
                battle.TakePortal();
            }
        }
    }

    [Fact]
    public void A_run_never_sees_a_level_twice()
    {
        using var battle = TestBattle.Start();
        var dispatcher = battle.Resolve<LevelDispatcher>();
        var step = new Step([new TestLevel { Name = "a" }, new TestLevel { Name = "b" }, new TestLevel { Name = "c" }]);

        // Three picks must use up all three levels. They are sorted because the order of picking
        // is not what is tested, and a fourth pick has nothing left and throws.
        Assert.Equal(["a", "b", "c"], step.Levels.Select(_ => dispatcher.PickLevel(step).Name).Order());
        Assert.Throws<InvalidOperationException>(() => dispatcher.PickLevel(step));
    }

    [Fact]
    public void A_returning_player_waits_out_the_loading_screen_and_reaches_the_lobby()
    {
        using var game = TestGame.Start();
        // With the tutorial finished before the launch, the game leads to the lobby and not into
        // the first level.
        game.Resolve<CampaignManager>().Finish("tutorial");
        game.Launch();
        var loaded = game.Watch<LoadingFinished>();

        // Half a second in, the loading screen must still be up.
        game.Run(seconds: 0.5f);
        Assert.Equal("Startup", Scenes.ActiveName);
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Lobby);

        Assert.Single(loaded);
    }

    /// <summary>
    /// Serves as the campaign level and as its own collection of levels, so one object is enough to
    /// ask the dispatcher for a pick.
    /// </summary>
    private sealed record Step(IReadOnlyList<ILevelConfig> Levels) : ICampaignLevel, ILevelCollection
    {
        ILevelCollection ICampaignLevel.Config => this;

        public bool OpenRouletteOnFinish => false;
    }
}
