/*
 * Subscribes to signals on the bus and reports each as an event with a fixed name and a flat set
 * of parameters. Initialize sets up the subscriptions in four groups; short translations stand
 * inline, longer ones have their own handler. The small Send methods give related events the same
 * parameter keys, and the events leave through AnalyticsEventsSender, which adds the player and
 * performance data. Event names and keys are what the analytics service receives, so renaming one
 * splits its data from what was gathered before.
 */
using Standfast.Ads;
using Standfast.Bonuses;
using Standfast.Campaigns;
using Standfast.Inventory;
using Standfast.Levels;
using Standfast.Money;
using Standfast.Perks;
using Standfast.Rewards;
using Standfast.Roulette;
using Standfast.Scrap;
using Standfast.Shop;
using Standfast.Startup;
using Standfast.State;
using Standfast.Talents;
using Standfast.Tutorial;
using Standfast.UI.Lobby;
using Parameter = (string Key, object? Value);

namespace Standfast.Analytics;

/// <summary>Turns what happens in the game into named analytics events.</summary>
public sealed class Analyst(SignalBus bus, AnalyticsEventsSender analyticsEventsSender, UserStateService userStateService) : IInitializable
{
    /// <summary>
    /// Signals raised before this has run are not reported, so it belongs at startup. The installer
    /// binds the class eagerly, since it works through its subscriptions and not through calls from
    /// others.
    /// </summary>
    public void Initialize()
    {
        WatchFirstSteps();
        WatchRuns();
        WatchProgress();
        WatchLobby();
    }

    private void WatchFirstSteps()
    {
        // The duration is sent in milliseconds, whereas campaign_duration further down is in
        // seconds.
        bus.Subscribe<LoadingFinished>(loading => Send("loading_finished", ("duration", loading.Duration.TotalMilliseconds)));
        bus.Subscribe<TutorialStepFinished>(step =>
            Send("tutorial_step_completed", ("step_id", step.Key), ("completed_steps", step.CompletedCount)));
        // Goes straight to the sender, which makes an empty parameter set for itself when given
        // none.
        bus.Subscribe<TutorialFinished>(_ => analyticsEventsSender.SendEvent("tutorial_completed"));
    }

    private void WatchRuns()
    {
        bus.Subscribe<CampaignStarted>(run => Send("campaign_started", ("campaign_id", run.CampaignId)));
        bus.Subscribe<CampaignLevelStarted>(OnLevelStarted);
        bus.Subscribe<CampaignLevelFinished>(OnLevelFinished);
        bus.Subscribe<CampaignFinished>(OnCampaignFinished);
        bus.Subscribe<LevelObjectActivated>(OnLevelObjectActivated);
        // Shares SendBonus with bonus_created, so that both events carry the same keys and can be
        // compared: how many bonuses appeared against how many were issued.
        bus.Subscribe<BonusIssued>(issue => SendBonus("bonus_issued", issue.BonusObject));
        bus.Subscribe<PerkIssued>(perk => Send("perk_picked", ("perk_id", perk.PerkId), ("total_perk_count", perk.TotalPerkCount)));
        bus.Subscribe<LevelRouletteRolled>(OnRouletteRolled);
    }

    private void WatchProgress()
    {
        bus.Subscribe<ScrapChestPurchased>(box => Send("opened_parts", ("number", box.Number), ("scrap_value", box.ScrapValue)));
        bus.Subscribe<WeaponOpened>(weapon => Send("item_opened", ("item_id", weapon.ItemId)));
        bus.Subscribe<ItemAdded>(added => SendItem("item_added", added.ItemLevel));
        // The id comes from PrevItem, so it must not be read as the item that results from the
        // upgrade.
        bus.Subscribe<ItemUpgraded>(merge => SendItem("item_upgraded", merge.PrevItem.ItemWithLevel));
        bus.Subscribe<ItemEquipped>(change => SendItem("item_equipped", change.Item.ItemWithLevel));
        bus.Subscribe<ItemUnequipped>(change => SendItem("item_unequipped", change.Item.ItemWithLevel));
        // One signal covers both directions, and IsSelected decides which of two event names is
        // sent.
        bus.Subscribe<WeaponSelectedChanged>(change =>
            SendItem(change.IsSelected ? "weapon_selected" : "weapon_unselected", change.Weapon.ItemWithLevel));
        bus.Subscribe<TalentPurchased>(purchase => Send(
            "talent_upgraded",
            ("talent_id", purchase.Talent.Id),
            ("level", purchase.TalentInfo.Level),
            ("total_talents", purchase.TotalTalentCount)));
        // Spending and earning differ only in the event name. The amount is passed on as the
        // signal gives it, without a change of sign.
        bus.Subscribe<MoneySpent>(money => SendMoney("money_spent", money.MoneyId, money.Amount, money.Payload));
        bus.Subscribe<MoneyAdded>(money => SendMoney("money_added", money.MoneyId, money.Amount, money.Payload));
    }

    private void WatchLobby()
    {
        // Enum values are sent as their names, here and below, so renaming a member changes the
        // data while reordering members does not.
        bus.Subscribe<PageChanged>(change => Send("open_lobby_page", ("page_id", change.CurrentPage.ToString())));
        bus.Subscribe<AdsShown>(advert => Send("ads_shown", ("placement", advert.PlacementId)));
        bus.Subscribe<AdsStage>(advert =>
            Send("ads_stage", ("placement", advert.PlacementId), ("stage", advert.Stage), ("message", advert.Message)));
        bus.Subscribe<ShopOfferStage>(OnShopOfferStage);
    }

    private void OnLevelStarted(CampaignLevelStarted level)
    {
        Send(
            "level_start",
            ("campaign_id", level.CampaignId),
            ("level_number", level.LevelNumber),
            ("level_name", level.LevelConfig.Name),
            ("player_hp", level.PlayerHealth),
            ("player_weapon", level.PlayerWeaponId));
        // Flushed at the start and the finish of a level, after the event has been handed over, so
        // that the flush covers it too.
        analyticsEventsSender.Flush();
    }

    private void OnLevelFinished(CampaignLevelFinished level)
    {
        Send(
            "level_finish",
            ("campaign_id", level.CampaignId),
            ("level_number", level.LevelNumber),
            ("level_name", level.LevelConfig.Name),
            ("result", level.Reason.ToString()));
        analyticsEventsSender.Flush();
    }

    /// <summary>
    /// The level's name travels here under level_config_key, but under level_name in the level
    /// events, so a query across both must map the keys.
    /// </summary>
    private void OnCampaignFinished(CampaignFinished run) => Send(
        "campaign_finished",
        ("campaign_id", run.CampaignId),
        ("level_number", run.LevelNumber),
        ("level_config_key", run.LevelConfig.Name),
        ("reason", run.Reason.ToString()),
        ("player_hp", run.PlayerHealth),
        ("player_weapon", run.PlayerWeaponId),
        ("campaign_duration", run.TotalCampaignDurationSeconds));

    private void OnLevelObjectActivated(LevelObjectActivated activation)
    {
        // The signal covers other level objects as well; those are dropped without an event.
        if (activation.Obj is BonusObject bonus)
        {
            SendBonus("bonus_created", bonus);
        }
    }

    private void OnRouletteRolled(LevelRouletteRolled roll)
    {
        // The keys depend on the kind of reward: money adds amount and moneyId, an item
        // itemLevelId, a perk perkId. Another kind adds nothing, so the roll is still reported,
        // with its mode alone. A new reward type needs its own case to show up in the data.
        Parameter[] prize = roll.Reward.Reward switch
        {
            MoneyReward money => [("amount", money.Amount), ("moneyId", money.MoneyId)],
            ItemReward item => [("itemLevelId", item.ItemLevel)],
            PerkReward perk => [("perkId", perk.PerkId)],
            _ => [],
        };
        Send("level_roulette_rolled", [("mode", roll.Mode.ToString()), .. prize]);
    }

    private void OnShopOfferStage(ShopOfferStage stage)
    {
        // An offer without a code leaves the key out altogether instead of sending an empty value.
        Parameter[] code = string.IsNullOrEmpty(stage.Code) ? [] : [("code", stage.Code)];
        Send("shop_offer_stage", [("offer_id", stage.Offer.AnalyticsId), ("stage", stage.Stage), ("category", stage.Offer.Category), .. code]);
    }

    private void SendBonus(string eventName, BonusObject bonus)
    {
        // Campaign and level come from the saved state and not from the signal, so the state must
        // be loaded before a bonus is reported. The bonus is identified by its class name;
        // renaming a bonus class therefore changes its bonus_id.
        var campaign = userStateService.State.Campaign;
        Send(eventName, ("campaign_id", campaign.CurrentCampaignId), ("level_number", campaign.CurrentLevel), ("bonus_id", bonus.GetType().Name));
    }

    private void SendItem(string eventName, string itemLevelId) => Send(eventName, ("item_level_id", itemLevelId));

    private void SendMoney(string eventName, string moneyId, int amount, CashOperationPayload payload) =>
        Send(eventName, ("moneyId", moneyId), ("amount", amount), ("reason", payload.Reason));

    /// <summary>
    /// Keys must differ within one event, as ToDictionary throws on a duplicate. The dictionary is
    /// new for each call, so the sender can add its own entries to it.
    /// </summary>
    private void Send(string eventName, params Parameter[] parameters) =>
        analyticsEventsSender.SendEvent(eventName, parameters.ToDictionary());
}
