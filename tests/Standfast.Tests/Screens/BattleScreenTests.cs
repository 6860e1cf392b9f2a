/*
 * Plays through the battle's popups and controls as a player would, by pressing named buttons,
 * clicking, holding keys and letting game time run. The tests start in campaign "c1" and use the
 * helpers at the end to win a chosen level, wait for a popup or sit through an advert. Results are
 * read from the texts on screen, the state, the signals and the log. Signals have to be watched
 * before the action that raises them.
 */
using Standfast.Bonuses;
using Standfast.Campaigns;
using Standfast.Desktop.Services;
using Standfast.Engine.Inputs;
using Standfast.Engine.Services;
using Standfast.Levels;
using Standfast.Money;
using Standfast.Projectiles;
using Standfast.Rewards;
using Standfast.Roulette;
using Standfast.Tests.Progression;
using Standfast.UI.Battle;
using Standfast.UI.Core;
using Standfast.UI.Lobby;
using Standfast.UI.Widgets;

namespace Standfast.Tests.Screens;

public sealed class BattleScreenTests : IDisposable
{
    /// <summary>
    /// A point close to the screen's corner, away from the popups' contents. A click here closes
    /// some popups, while others have to ignore it.
    /// </summary>
    private static readonly Vector2 Outside = new(4, 4);

    private readonly TestBattle _game = TestBattle.StartCampaign("c1");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_lost_run_pays_its_loot_tripled_once_for_an_advert()
    {
        _game.Resolve<BattleLootService>().AddBattleMoney(MoneyAlias.Soft, 40);
        _game.Kill(_game.Hero);
        Await<CampaignEndPopup>();
        // The result must ignore this click, as its buttons are still needed below.
        _game.Click(Outside);

        WatchAdvert("Triple");
        _game.Run(1);
        Assert.Equal("120", _game.Read("Soft/Figure"));
        // Press throws when the button cannot be used, which shows that the tripling is offered
        // once.
        Assert.Throws<InvalidOperationException>(() => _game.Press("Triple"));
        _game.Press("Collect");
        _game.Run(6);

        Assert.Equal("120", _game.Read("Soft/Pill/Value"));
        // Losing pays the loot but does not open the next campaign.
        Assert.False(_game.State.Campaign.Campaigns.ContainsKey("c2"));
    }

    [Fact]
    public void A_result_counts_up_at_its_final_width_and_one_of_nothing_reads_0()
    {
        _game.Resolve<BattleLootService>().AddBattleMoney(MoneyAlias.Soft, 1500);
        _game.Kill(_game.Hero);
        Await<CampaignEndPopup>();

        List<string> soft = [];
        // The condition also serves as a probe: it notes the figure at each check until the final
        // 1500 is reached.
        _game.RunUntil(() =>
        {
            soft.Add(_game.Read("Soft/Figure"));
            return soft[^1] == "1500";
        });

        // Drops the texts from before the count and the final one, and keeps the distinct steps
        // between. They must all be four characters long, with a leading zero while the number is
        // still small. The count is tested first, so that the second step exists when it is looked
        // at.
        var counting = soft.SkipWhile(text => text.Length < 4).SkipLast(1).Distinct().ToList();
        Assert.True(counting.Count > 2 && counting.All(text => text.Length == 4) && counting[1][0] == '0', string.Join(' ', counting));
        _game.Run(3);
        Assert.Equal("0", _game.Read("Scrap/Figure"));
    }

    [Fact]
    public void A_won_run_opens_the_next_campaign_for_good()
    {
        WinLevel(15);
        _game.TakePortal();
        Await<CampaignEndPopup>();
        _game.Press("Collect");
        Await<PageHome>();

        // The next campaign must come from the save, not just from the running game.
        _game.RestartInLobby();

        Assert.Equal("c2", _game.State.Campaign.CurrentCampaignId);
    }

    [Fact]
    public void Perks_are_drawn_again_for_crystals_or_an_advert_and_a_card_picks_one()
    {
        var price = _game.Resolve<Perks.PerksService>().GetReshufflePrice();
        // Exactly the price of one draw, so the second press for crystals has to fail and the
        // balance ends at 0.
        _game.Give(price.MoneyId, price.Amount);
        WinLevel(1);
        Await<PerkSelectionPopup>();
        _game.Click(Outside);

        // The old cards are held on to, so that the end of the test can show that each new draw
        // destroyed them.
        var first = _game.Find<PerkView>()!;
        _game.Press("ReshuffleForCrystals");
        var second = _game.Find<PerkView>()!;
        Assert.Throws<InvalidOperationException>(() => _game.Press("ReshuffleForCrystals"));
        WatchAdvert("ReshuffleForAdvert");
        _game.Click(_game.Find<PerkView>()!);

        Assert.True(first.IsDestroyed && second.IsDestroyed);
        Assert.Equal(0, _game.Balance(price.MoneyId));
        Assert.Single(_game.State.CurrentBattle!.Perks!.AppliedPerks);
        Assert.Equal(Level.LevelState.Exiting, _game.Level.State);
    }

    [Fact]
    public void The_keys_do_not_walk_the_hero_behind_the_perk_cards()
    {
        WinLevel(1);
        Await<PerkSelectionPopup>();
        var hero = _game.Hero;
        var standing = hero.Position;

        // The key is not released in this test. The same hold that does nothing behind the cards
        // must move the hero once they are gone.
        _game.Hold(Key.D);
        _game.Run(0.5f);
        Assert.Equal(standing, hero.Position);

        _game.Click(_game.Find<PerkView>()!);
        _game.RunUntil(() => _game.Find<PerkSelectionPopup>() is null);
        _game.Run(0.2f);
        Assert.True(hero.Position.X > standing.X);
    }

    [Fact]
    public void A_drag_begun_before_the_perk_cards_stops_walking_the_hero_behind_them()
    {
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        WinLevel(1);
        // Waits a part of the time between the win and the cards, so that the drag begins while
        // the hero can still walk.
        _game.Run(2.5f);
        var hero = _game.Hero;
        var start = hero.Position;

        Input.Post(InputEvent.Press(centre));
        _game.Frame();
        Input.Post(InputEvent.Move(centre + new Vector2(200, 0)));
        Await<PerkSelectionPopup>();
        // Shows that the drag did walk the hero. Otherwise standing still afterwards would prove
        // nothing.
        Assert.True(hero.Position.X > start.X);

        var standing = hero.Position;
        // The pointer is still down here, so it is the popup and not the release that stops the
        // hero.
        _game.Run(0.5f);
        Input.Post(InputEvent.Release(centre));
        _game.Frame();
        Assert.Equal(standing, hero.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_wheels_stop_on_the_prize_that_they_pay(bool paysWithCrystals)
    {
        var rolls = _game.Watch<LevelRouletteRolled>();
        var roulette = OpenRoulette();
        AssertPointerRestsOnPrize();
        _game.RunUntil(() => roulette.CloseButton!.IsRunning);
        // The wheel must stay open on this click, because the paid spin is pressed next.
        _game.Click(Outside);

        if (paysWithCrystals)
        {
            _game.Give(MoneyAlias.Hard, _game.Resolve<LevelRouletteService>().GetHardRollPrice().Amount);
            _game.Press("SpinForCrystals");
        }
        else
        {
            WatchAdvert("SpinForAdvert");
        }

        AssertPointerRestsOnPrize();
        _game.RunUntil(() => roulette.IsDestroyed);
        // Gives the flying coins time to land, so that none may be left in the air below.
        _game.Run(5);

        Assert.Equal([RouletteMode.Common, RouletteMode.Premium], rolls.Select(roll => roll.Mode));
        Assert.Equal(Level.LevelState.Exiting, _game.Level.State);
        Assert.Empty(_game.Resolve<CoinsVisualizer>().CurrentEmitting);

        void AssertPointerRestsOnPrize()
        {
            // Removes the earlier lines, so that the wait below cannot be met by the reward of the
            // previous spin. Failures stay in the log.
            _game.Logged.RemoveAll(entry => !entry.IsFailure);
            _game.RunUntil(() => _game.Logged.Exists(entry => entry.Message.StartsWith("Issued reward", StringComparison.Ordinal)));
            // The segment at the pointer is the one turned least from upright.
            var top = roulette.Node.FindAllInChildren<RouletteSegmentView>().MinBy(segment => Quaternion.Angle(segment.Node.Rotation, Quaternion.Identity));
            // Compares the very same object, since two segments could hold prizes that look alike.
            Assert.Same(rolls[^1].Reward.Reward, top!.Reward);
        }
    }

    [Theory]
    [InlineData("SpinForCrystals", "Not enough money for rotating wheel")]
    [InlineData("SpinForAdvert", "Ad not ready")]
    public void A_spin_that_cannot_be_paid_says_so_and_leaves_the_offer_standing(string button, string message)
    {
        var rolls = _game.Watch<LevelRouletteRolled>();
        _game.Resolve<DesktopAdverts>().ShowFailure = AdvertError.NotReady;
        var roulette = OpenRoulette();
        _game.RunUntil(() => roulette.CloseButton!.IsRunning);
        // Emptied only now, so that whatever the first spin paid cannot cover the price of the
        // second.
        _game.State.Wallet.MoneyInfo.Clear();

        _game.Press(button);
        Await<MessageBoxPopup>();
        Assert.Equal(message, _game.Read("Message"));
        // Decline can only be pressed if the offer is still there after the message.
        _game.PressThrough("Ok", "Decline");

        Assert.Single(rolls);
        Assert.Equal(Level.LevelState.Exiting, _game.Level.State);
        // The failed advert is expected in this test, so its entries are taken out of the log.
        _game.Logged.RemoveAll(entry => entry.Message.Contains("failed showing", StringComparison.Ordinal));
    }

    [Fact]
    public void The_pause_stops_time_until_it_is_closed_and_leaving_keeps_the_loot()
    {
        _game.Resolve<BattleLootService>().AddBattleMoney(MoneyAlias.Soft, 25);
        _game.PressThrough("Pause", "Settings");
        // The first click closes only the settings, with time still stopped by the pause beneath.
        // The second click closes the pause and lets time run again.
        _game.Click(Outside);
        Assert.Equal(0, GameTime.Scale);
        _game.Click(Outside);
        Assert.Equal(1, GameTime.Scale);

        _game.PressThrough("Pause", "Lobby");

        Assert.Equal(("Lobby", 1f, 25), (Scenes.ActiveName, GameTime.Scale, _game.Balance(MoneyAlias.Soft)));
    }

    [Fact]
    public void A_run_that_ends_in_the_instant_of_a_pause_can_still_be_collected()
    {
        _game.Press("Pause");
        // No frame passes between the pause and the death, so both fall in the same instant.
        _game.Kill(_game.Hero);
        _game.Hero.Dispose();
        _game.Run(6);

        _game.PressThrough("Collect");

        Assert.Equal(("Lobby", 1f), (Scenes.ActiveName, GameTime.Scale));
    }

    [Fact]
    public void A_dropped_weapon_is_taken_by_its_card_and_the_clip_follows()
    {
        var drop = _game.Drop("changeWeapon", _game.Hero.Position);
        _game.Run(0.5f);
        // Standing on the drop is not enough: the old weapon stays in hand until the card is
        // pressed.
        Assert.Equal("pistol_1", _game.Hero.Weapon.Settings.BaseSettingsKey);

        _game.Press("Weapon");

        Assert.Equal(((ChangeWeaponBonusObject)drop).WeaponItemLevelId, _game.Hero.Weapon.Settings.BaseSettingsKey);
        // The screen shows one bullet for each place in the new weapon's clip.
        Assert.Equal(_game.Hero.Weapon.Settings.ClipSize, _game.Find<LevelScreen>()!.Node.FindAllInChildren<ClipBulletView>().Count);
        Assert.Throws<InvalidOperationException>(() => _game.Press("Weapon"));
    }

    [Fact]
    public void An_enemy_out_of_view_has_a_marker_on_the_border_until_it_dies()
    {
        var nest = _game.Add("nest", new Vector3(0, 0, 15));
        _game.Frames(2);
        // The nest lies ahead of the view, so its marker sits on the upper border.
        Assert.Equal(Screen.Height, _game.Find<OutwardPointer>()!.Node.Position.Y, 0.1f);

        nest.Damage(new SingleDamage(nest.Health));
        _game.Frames(2);

        Assert.Null(_game.Find<OutwardPointer>());
    }

    /// <summary>
    /// Waits until the popup exists, then a little longer for it to settle, and looks it up again
    /// so that the caller gets the one present at the end.
    /// </summary>
    private T Await<T>()
        where T : class
    {
        _game.RunUntil(() => _game.Find<T>() is not null);
        _game.Run(0.5f);
        return _game.Find<T>()!;
    }

    private void WinLevel(int number)
    {
        // The level and the cleared list must be in the state before LoadFromState builds the
        // level from them. The portal is left to the caller.
        _game.State.Campaign.CurrentLevel = number;
        _game.State.CurrentBattle!.PlayedLevels.Clear();
        _game.Resolve<CampaignManager>().LoadFromState();
        _game.Win();
    }

    private RoulettePopup OpenRoulette()
    {
        // Set before the win, so that no perk choice is due and the wheel comes up instead of the
        // cards.
        _game.State.CurrentBattle!.PickedPerks = int.MaxValue;
        WinLevel(5);
        return Await<RoulettePopup>();
    }

    /// <summary>
    /// Waits for the advert to appear and to close by itself, then a moment more for its reward to
    /// take effect. It suits only adverts that succeed, since a failed one would not show the card.
    /// </summary>
    private void WatchAdvert(string button)
    {
        _game.Press(button);
        Await<AdvertCard>();
        _game.RunUntil(() => _game.Find<AdvertCard>() is null);
        _game.Run(0.3f);
    }
}
