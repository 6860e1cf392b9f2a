/*
 * Plays one account from its first start to great wealth and pictures the lobby on the way. Enrich
 * changes the saved state and the balances, Tour visits the pages and windows, and Settle lets
 * each one come to rest before its picture. The steps build on one another: each window is closed
 * before the next page is opened, and the jump in time comes last.
 */
using Standfast.Campaigns;
using Standfast.Energy;
using Standfast.Experience;
using Standfast.Money;
using Standfast.Rewards;
using Standfast.State;
using Standfast.UI.Hero;
using Standfast.UI.Lobby;

namespace Standfast.Tools.Shots;

/// <summary>The start-up scene, the home, hero and PvP pages, and what opens from them.</summary>
internal static class LobbyShots
{
    public static void Take(PhotoShoot shoot)
    {
        shoot.Launch(scene: null);
        shoot.Resolve<CampaignManager>().Finish("tutorial");
        // The launch without a scene only served to mark the tutorial as finished; this one plays
        // the start-up scene with that in place.
        shoot.Launch();
        shoot.Run(1.2f);
        shoot.Take("startup");

        shoot.RunUntil(() => shoot.Find<PageHome>() is not null);
        Settle(shoot, "home");
        Enrich(shoot);
        shoot.Run(0.55f);
        shoot.Take("home-coins");
        shoot.Run(3);
        Tour(shoot);

        // The clock and the balances are changed before the relaunch, so that the lobby opens with
        // both.
        shoot.Clock.Advance(TimeSpan.FromDays(8));
        shoot.Resolve<Cashier>().Add(MoneyAlias.Soft, 8_880_000, new CashOperationPayload("shots"));
        shoot.Resolve<Cashier>().Add(MoneyAlias.Hard, 8_880_000, new CashOperationPayload("shots"));
        shoot.Launch("Lobby");
        Settle(shoot, "home-millions");
        shoot.Press("PvpTab");
        Settle(shoot, "pvp-season-over");
    }

    private static void Enrich(PhotoShoot shoot)
    {
        var state = shoot.Resolve<UserStateService>().State;
        state.Experience = 1100;
        var levels = shoot.Resolve<CampaignManager>().GetCampaignConfig("c1").LevelCount;
        // Multiplying first keeps the whole-number division from giving 0: with 12 levels, 36 / 5
        // is 7.
        state.Campaign.EnsureCampaignId("c1").MaxLevel = levels * 3 / 5;
        // The experience was written straight into the state, so listeners must be told by hand.
        shoot.Host.Signals.Fire(new PlayerExperienceChanged());

        var fromTheMiddle = new CashOperationPayload("shots", new CoinsVisualizeSource(new Vector3(540, 800, 0)));
        shoot.Resolve<Cashier>().Add(MoneyAlias.Soft, 2400, fromTheMiddle);
        shoot.Resolve<Cashier>().Add(MoneyAlias.Hard, 60, fromTheMiddle);
        shoot.Resolve<Cashier>().Add(MoneyAlias.Scrap, 26, fromTheMiddle);
        // Played once all three sums are in, so that they fly from the same point together.
        shoot.Resolve<CoinsVisualizer>().PlayAll();
    }

    private static void Tour(PhotoShoot shoot)
    {
        Settle(shoot, "home-rich");
        Press("Campaign", "campaigns");
        Press("Right", "campaigns-locked");
        Press("Close");

        Press("Settings", "settings");
        Press("ChangeLanguage", "language");
        Press("Close");
        Press("Close");

        // Spends all but 2: from 30 it would take 28.
        shoot.Resolve<EnergyService>().SpendEnergy(shoot.Resolve<EnergyService>().GetAmount() - 2);
        Press("Start", "no-energy");
        Press("Ok");

        Press("HeroTab", "hero");
        Press("TalentCard", "hero-description");
        Press("Upgrade", "hero-reveal");
        // The pattern also fails while no hero page is found, so the wait covers both cases.
        shoot.RunUntil(() => shoot.Find<PageHero>() is { IsAnimating: false });
        // Leaves the count one short of the player's level, so that a single upgrade reaches the
        // limit for the locked picture. The count is put back to 2 afterwards.
        shoot.Resolve<UserStateService>().State.Hero.TalentCount = shoot.Resolve<PlayerExperienceService>().GetLevel() - 1;
        Press("Upgrade");
        shoot.RunUntil(() => shoot.Find<PageHero>() is { IsAnimating: false });
        Settle(shoot, "hero-locked");
        shoot.Resolve<UserStateService>().State.Hero.TalentCount = 2;

        Press("PvpTab", "pvp");
        Press("Rewards", "pvp-rewards");
        Press("Close");

        void Press(string button, string? picture = null)
        {
            shoot.Press(button);
            // Settles even when there is no picture, so that a window has 1.1 seconds to open or
            // close before the next press.
            Settle(shoot, picture);
        }
    }

    private static void Settle(PhotoShoot shoot, string? picture)
    {
        shoot.Run(1.1f);
        if (picture is not null)
        {
            shoot.Take(picture);
        }
    }
}
