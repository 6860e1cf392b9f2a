/*
 * Pictures a run of campaign c1: first the HUD, with money, loot, experience, an added enemy and a
 * hurt player, then the popups one by one. Take sets this up through the game's own services, and
 * Tour opens the popups through Show over an endless level. Whatever one step sets stays for the
 * later ones, so the order of the pictures matters.
 */
using Standfast.Campaigns;
using Standfast.Enemies;
using Standfast.Experience;
using Standfast.Levels;
using Standfast.Money;
using Standfast.Projectiles;
using Standfast.UI.Battle;
using Standfast.UI.Core;

namespace Standfast.Tools.Shots;

/// <summary>The HUD and the popups of a run.</summary>
internal static class BattleShots
{
    public static void Take(PhotoShoot shoot)
    {
        shoot.Launch(scene: null);
        shoot.Resolve<Cashier>().Add(MoneyAlias.Soft, 1840, new CashOperationPayload("shots"));
        shoot.Resolve<Cashier>().Add(MoneyAlias.Hard, 120, new CashOperationPayload("shots"));
        shoot.Resolve<CampaignManager>().Start("c1");
        shoot.Run(3);

        var battle = shoot.Resolve<BattleService>();
        shoot.Resolve<BattleLootService>().AddBattleMoney(MoneyAlias.Soft, 460);
        shoot.Resolve<BattleLootService>().AddBattleMoney(MoneyAlias.Scrap, 38);
        shoot.Resolve<PlayerExperienceService>().AddExperienceToBattle(120);
        battle.Level.Add(shoot.Resolve<EnemyFactory>().Create(new Vector3(7.5f, 0, 15), Quaternion.Identity, "nest"));
        battle.Player.Damage(new SingleDamage(35));
        // The first picture comes 0.15 s after the blow, the plain HUD another 0.6 s later.
        shoot.Run(0.15f);
        shoot.Take("hud-hurt");
        shoot.Run(0.6f);
        shoot.Take("hud");

        // An endless, empty level stays behind the popups, so that its end opens none of its own.
        var level = battle.Level.LevelConfig;
        battle.DisposeLevel();
        battle.LoadLevel(level, new BattleContext(BattleMode.CheatLevelLoader, false, level, IsInfinite: true));
        battle.Player.Activate();

        Tour(shoot);
    }

    private static void Tour(PhotoShoot shoot)
    {
        Show<BattlePausePopup>(shoot, new BattlePauseSetup(), 0.5f, "pause");
        Show<PerkSelectionPopup>(shoot, new PerkSelectionSetup(), 1.2f, "perks");
        // The roulette is opened afresh for each of its three pictures, so each time counts from
        // its own opening.
        Show<RoulettePopup>(shoot, new RouletteSetup(), 1f, "roulette-spin");
        Show<RoulettePopup>(shoot, new RouletteSetup(), 4f, "roulette-prize");
        Show<RoulettePopup>(shoot, new RouletteSetup(), 8.2f, "roulette-offer");

        var saved = shoot.Resolve<State.UserStateService>();
        saved.Battle.TotalDurationSeconds = 412;
        saved.State.Campaign.EnsureCampaignId("c1").MaxLevel = 9;
        Show<CampaignEndPopup>(shoot, new CampaignEndSetup(isWin: false), 3f, "defeat");
        // Set only after the defeat is taken, so that the new record belongs to the victory alone.
        saved.Battle.IsNewRecord = true;
        saved.State.Campaign.EnsureCampaignId("c1").MaxLevel = 15;
        Show<CampaignEndPopup>(shoot, new CampaignEndSetup(isWin: true), 3f, "victory");
    }

    private static void Show<TPopup>(PhotoShoot shoot, AbstractUISetup setup, float after, string name)
        where TPopup : UIOverlayBase
    {
        var screens = shoot.Resolve<UIManager>();
        screens.ActivatePopup<TPopup>(setup);
        shoot.Run(after);
        shoot.Take(name);
        // Closed at once, or this popup would still be there in the next picture.
        screens.CloseAllPopups();
    }
}
