/*
 * Plays through the lobby's pages, windows and popups by pressing named controls, and checks what
 * the player would read as well as the state and services behind it. Each test case has its own
 * game, started in the lobby and closed by Dispose. Time moves in two ways: Run and Frame advance
 * the game, while Clock.Advance shifts the calendar that energy and seasons depend on. Press
 * throws when a control cannot be pressed, and some tests use this to show that a button is not on
 * offer. RestartInLobby separates what was kept from what was only on screen.
 */
using Standfast.Campaigns;
using Standfast.Energy;
using Standfast.Engine.Feedback;
using Standfast.Engine.Inputs;
using Standfast.Engine.Services;
using Standfast.Money;
using Standfast.Pvp;
using Standfast.Rewards;
using Standfast.Tests.Progression;
using Standfast.Tutorial;
using Standfast.UI.Hero;
using Standfast.UI.Inventory;
using Standfast.UI.Lobby;
using Standfast.UI.Widgets;

namespace Standfast.Tests.Screens;

/// <summary>The lobby, used with the pointer as a player would.</summary>
public sealed class LobbyTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartLobby();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_ring_spreads_from_a_press_of_the_pointer_and_not_from_a_key()
    {
        var indicator = _game.Find<ClickIndicator>()!;
        var ring = indicator.Node.FindAllInChildren<FeedbackPlayer>().Single();
        _game.Run(1);

        // Walking by the keys, the pointer rests wherever it was left, and a ring there would belong to nothing.
        Input.Post(InputEvent.Press(Key.W));
        _game.Frames(2);
        Assert.False(ring.IsPlaying);
        // The key is let go first, so that the ring seen next can only come from the click.
        Input.Post(InputEvent.Release(Key.W));

        var point = new Vector2(300, 900);
        _game.Click(point);
        Assert.True(ring.IsPlaying);
        Assert.Equal(point, new Vector2(indicator.RectNode.Position.X, indicator.RectNode.Position.Y));
    }

    [Fact]
    public void A_page_slides_in_from_its_side_and_no_other_is_let_in_meanwhile()
    {
        var home = _game.Find<PageHome>()!;
        _game.Press("HeroTab");
        // At 0.2 seconds the slide is still under way, so the press of the next tab falls in the
        // middle of it and is dropped, not queued.
        _game.Run(0.2f);
        _game.Press("PvpTab");

        Assert.True(home.RectNode.AnchoredPosition.X < 0 && _game.Find<PageHero>()!.RectNode.AnchoredPosition.X > 0);
        _game.Run(0.5f);
        Assert.Equal(0, _game.Find<PageHero>()!.RectNode.AnchoredPosition.X);
        Assert.False(home.IsVisible());

        // With the slide over, navigation is open again: the counter of hard money leads to the
        // shop.
        _game.PressThrough("Hard");
        Assert.Equal(PageId.Shop, _game.Resolve<PageService>().CurrentPage);
    }

    [Fact]
    public void The_tab_of_the_page_in_sight_holds_up_no_other_and_a_page_to_the_left_comes_in_from_the_left()
    {
        _game.PressThrough("HeroTab");
        // Watching starts only now, so the change from home to hero is not in the list.
        var changes = _game.Watch<PageChanged>();

        // The tab of the open page must not start a slide, or the press right after it would be
        // refused as one made during a slide.
        _game.Press("HeroTab");
        _game.Press("InventoryTab");
        _game.Run(0.2f);

        Assert.Equal([new PageChanged(PageId.Hero, PageId.Inventory)], changes);
        // The inventory lies to the left of the hero page, so both signs are the reverse of those
        // for a move from home to hero.
        Assert.True(_game.Find<PageInventory>()!.RectNode.AnchoredPosition.X < 0 && _game.Find<PageHero>()!.RectNode.AnchoredPosition.X > 0);
    }

    [Fact]
    public void A_run_started_during_a_slide_comes_home_to_the_home_page_with_its_scrap()
    {
        _game.Press("HeroTab");
        // No frame runs between the two presses, so the run starts with the slide barely begun.
        _game.Press("Start");
        _game.RunUntil(() => Scenes.ActiveName == "Level");
        _game.State.CurrentBattle!.AddMoney(MoneyAlias.Scrap, 12);
        _game.Resolve<CampaignManager>().StopCurrent(RewardsContext.From(new Vector3(540, 900, 0)), StopCampaignReason.Lose);
        _game.RunUntil(() => Scenes.ActiveName == "Lobby");

        Assert.Equal(PageId.Default, _game.Resolve<PageService>().CurrentPage);
        // The start has cost 5 of 30 energy. The scrap counter still reads 0 because the 12 won
        // are shown only after they have travelled to it, which the three seconds below allow for.
        Assert.Equal(("0/20", "25/30"), (_game.Read("ScrapBar/Figure"), _game.Read("Energy/Pill/Value")));
        _game.Run(3);
        Assert.Equal("12/20", _game.Read("ScrapBar/Figure"));

        // The slide that was cut short must not leave the tabs locked.
        _game.PressThrough("HeroTab");
        Assert.NotNull(_game.Find<PageHero>());
    }

    [Fact]
    public void Too_little_energy_starts_nothing_and_the_counter_shows_it_coming_back()
    {
        // This leaves 30 - 26 = 4, one less than a run costs.
        _game.Resolve<EnergyService>().SpendEnergy(26);

        _game.PressThrough("Start");
        Assert.Equal("Not enough energy. Try again later", _game.Read("Message"));
        Assert.Equal(("Lobby", "4/30"), (Scenes.ActiveName, _game.Read("Energy/Pill/Value")));

        // One point comes back every four minutes, so 4 becomes 5.
        _game.Clock.Advance(TimeSpan.FromMinutes(4));
        _game.PressThrough("Ok");
        _game.Run(1);
        Assert.Equal("5/30", _game.Read("Energy/Pill/Value"));
    }

    [Fact]
    public void A_clock_put_right_after_a_day_ahead_shows_an_empty_bar_that_fills_and_lets_a_run_start()
    {
        _game.Clock.Advance(TimeSpan.FromDays(1));
        // The energy is spent while the clock is a day ahead, so the time of spending lies in the
        // future once the clock is put back. Recovery must not wait for that day to pass: 20
        // minutes give 20 / 4 = 5 points, just enough for a run.
        _game.Resolve<EnergyService>().SpendEnergy(30);
        _game.Clock.Advance(-TimeSpan.FromDays(1));
        _game.Run(1);
        Assert.Equal("0/30", _game.Read("Energy/Pill/Value"));

        _game.Clock.Advance(TimeSpan.FromMinutes(20));
        _game.Run(1);
        Assert.Equal("5/30", _game.Read("Energy/Pill/Value"));
        _game.Press("Start");
        _game.RunUntil(() => Scenes.ActiveName == "Level");
    }

    [Fact]
    public void The_carousel_moves_one_campaign_at_a_time_and_offers_only_unlocked_ones()
    {
        // The third campaign is left locked, so the carousel can show it but Select cannot be
        // pressed there.
        _game.State.Campaign.EnsureCampaignId("c2").IsUnlocked = true;

        _game.PressThrough("Campaign", "Left", "Right", "Right");
        Assert.Equal("2/3", _game.Read("Position"));

        _game.PressThrough("Right");
        Assert.Throws<InvalidOperationException>(() => _game.Press("Select"));

        // The carousel gets time to come to rest before it is sent back to the second campaign.
        _game.Run(1);
        _game.PressThrough("Left", "Select");
        Assert.Null(_game.Find<CampaignWindow>());
        Assert.Equal("2. Frost Refinery", _game.Read("Campaign/Ribbon/Title"));
    }

    [Fact]
    public void A_scrap_box_is_bought_only_with_enough_scrap_and_stays_bought()
    {
        // The first box costs 20, so 19 buys nothing. With 4 more there are 23, which leaves 3 and
        // raises the next price to 25.
        _game.Give(MoneyAlias.Scrap, 19);
        _game.PressThrough("OpenBox");
        Assert.Equal(0, _game.State.ScrapNumber);

        _game.Give(MoneyAlias.Scrap, 4);
        _game.PressThrough("OpenBox");
        Assert.Equal("3/25", _game.Read("ScrapBar/Figure"));

        _game.RestartInLobby();
        Assert.Equal(("3/25", "100"), (_game.Read("ScrapBar/Figure"), _game.Read("Soft/Pill/Value")));
    }

    [Fact]
    public void The_upgrade_button_rests_during_a_reveal_and_works_again_after_leaving_in_the_middle_of_one()
    {
        _game.State.Experience = 1000;
        _game.Give(MoneyAlias.Soft, 1000);

        // The second press of Upgrade falls into the reveal begun by the first and must not buy
        // another talent.
        _game.PressThrough("HeroTab", "Upgrade", "Upgrade");
        Assert.Equal(1, _game.State.Hero.TalentCount);

        // Leaving the page cuts the reveal short. If the page still counted itself as animating on
        // return, this press would be ignored and the count would stay at 1.
        _game.PressThrough("HomeTab", "HeroTab", "Upgrade");
        _game.RunUntil(() => !_game.Find<PageHero>()!.IsAnimating);
        Assert.Equal(("x8", "x200"), (_game.Read("Points/Value"), _game.Read("Price/Value")));

        _game.RestartInLobby();
        // The two talents cost 250 together, so 750 of 1000 is left. The next one would cost 200.
        Assert.Equal((2, "750"), (_game.State.Hero.TalentCount, _game.Read("Soft/Pill/Value")));
    }

    [Fact]
    public void The_upgrade_button_follows_a_balance_that_changes_after_its_page_has_opened()
    {
        _game.PressThrough("HeroTab");
        var button = _game.Find<PageHero>()!.UpgradeButton;

        // The money arrives with the page already open, so the button has to react to the balance
        // itself, within one frame.
        _game.Give(MoneyAlias.Soft, 1000);
        _game.Frame();
        Assert.True(button.IsVisible());

        _game.Resolve<Cashier>().Spend(MoneyAlias.Soft, 1000, new CashOperationPayload("test"));
        _game.Frame();
        Assert.False(button.IsVisible());
    }

    [Fact]
    public void A_talent_is_described_until_the_next_press()
    {
        _game.PressThrough("HeroTab", "TalentCard");
        Assert.Equal("Your health is increased to 100", _game.Read("Effect"));

        // This point is away from the card: any press closes the description, not only one on its
        // own view.
        _game.Click(new Vector2(540, 1600));
        Assert.Null(_game.Find<TalentDescriptionView>());
    }

    [Fact]
    public void The_prize_of_a_finished_season_is_collected_once()
    {
        _game.PressThrough("PvpTab", "Rewards");
        // The season is still running, so there is nothing to collect yet.
        Assert.Throws<InvalidOperationException>(() => _game.Press("Collect"));
        Assert.Equal(
            ["1", "2-3", "4-10", "11-50", "51-100"],
            _game.Labels.Where(label => label.Node.ToString().EndsWith("RewardTier/Place/Number")).Select(label => label.Text));

        // Seven days bring the season to its end, and the restart lets the game meet the new date
        // from its beginning.
        _game.Clock.Advance(TimeSpan.FromDays(7));
        _game.RestartInLobby();
        _game.PressThrough("PvpTab", "Rewards", "Collect");
        Assert.Throws<InvalidOperationException>(() => _game.Press("Collect"));
        _game.Run(3);
        Assert.Equal(("500", "25"), (_game.Read("Soft/Pill/Value"), _game.Read("Hard/Pill/Value")));

        _game.RestartInLobby();
        // A prize paid twice would show here as 1000.
        Assert.Equal(500, _game.Balance(MoneyAlias.Soft));
        Assert.False(_game.Resolve<PvpService>().HasUncollectedRewards());
    }

    [Fact]
    public void The_sound_switches_and_the_language_are_remembered()
    {
        _game.PressThrough("Settings", "MusicToggle", "ChangeLanguage");
        _game.Click(_game.Labels.Single(label => label.Text == "Deutsch"));
        // The open popup changes its language at once, while the title on the home page is read
        // after the restart to show that the choice was kept.
        Assert.Equal("Einstellungen", _game.Read("SettingsPopup/Frame/Ribbon/Title"));

        _game.RestartInLobby();
        Assert.Equal("1. Rostebene", _game.Read("Campaign/Ribbon/Title"));
        Assert.Equal((true, false), (_game.State.Settings.Sfx, _game.State.Settings.Music));
    }

    [Fact]
    public void A_tour_of_every_page_window_and_popup_leaves_no_listener_behind()
    {
        var signals = _game.Host.Signals;
        var listeners = signals.SubscriptionCount;

        // The tour closes what it opens and ends on the home page where it began, as the page in
        // sight may hold listeners of its own. Two popups lie on each other after ChangeLanguage,
        // hence the two presses of Close.
        _game.PressThrough(
            "Campaign", "Close", "Settings", "ChangeLanguage", "Close", "Close", "ShopTab", "InventoryTab", "Weaponry", "Close",
            "HeroTab", "TalentCard", "PvpTab", "Rewards", "Close", "HomeTab");

        Assert.Equal(listeners, signals.SubscriptionCount);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Deutsch")]
    [InlineData("Español")]
    public void No_text_overflows_with_seven_digit_balances(string language)
    {
        Languages.Current = language;
        _game.Give(MoneyAlias.Soft, 8_888_888);
        _game.Give(MoneyAlias.Hard, 8_888_888);

        string[] tour =
        [
            "Campaign", "Right", "Close", "Settings", "ChangeLanguage", "Close", "Close",
            "HeroTab", "TalentCard", "PvpTab", "Rewards",
        ];
        foreach (var control in tour)
        {
            _game.PressThrough(control);
            // Checked after each press, since the next one may take the labels away. The texts are
            // selected so that a failure names the label at fault.
            Assert.Empty(_game.Labels.Where(label => label.Block.Overflows).Select(label => $"{label.Node}: {label.ShownText}"));
        }
    }

    [Theory]
    [InlineData("HomeTab")]
    [InlineData("HeroTab")]
    [InlineData("InventoryTab")]
    [InlineData("ShopTab")]
    public void An_idle_page_allocates_nothing(string tab)
    {
        // Lessons that have nothing to teach with yet keep looking for it.
        _game.IsTaught = true;
        _game.State.Tutorial.Steps.Remove(nameof(UpgradeWeaponTutorialStep));
        _game.State.Tutorial.Steps.Remove(nameof(EquipArmorTutorialStep));
        // The lessons are removed before the restart, so that the game starts up without them.
        _game.RestartInLobby();
        _game.PressThrough(tab);
        // Opening animations and work done only on first use have to be over before counting
        // starts.
        _game.Run(10);

        // Collections made by other threads come at any time, and a frame after one allocates nothing either.
        var framesThatAllocate = Enumerable.Range(0, 180).Count(frame =>
        {
            // This makes six collections, at frames 0, 30 and so on up to 150. They run on another
            // thread because the counter below covers the current thread only.
            if (frame % 30 == 0)
            {
                OtherThread.Collect();
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            _game.Frame();
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });

        // The growl timer is set anew every four to eight seconds, in the lobby too, so one frame of these may make a timer.
        Assert.InRange(framesThatAllocate, 0, 1);
    }
}
