/*
 * Plays a new player's first visit once and checks the analytics events that it left behind. The
 * Visit fixture does the playing, then reads the log into Events, one Line for each line of the
 * file. The tests share that list and do not change it. Most of them use Tell to turn chosen
 * events into short strings, in the order of the log, and compare these with the expected story.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Standfast.Desktop.Services;
using Standfast.Inventory;
using Standfast.Rewards;
using Standfast.Shop;
using Standfast.State;

namespace Standfast.Tests.Guidance;

/// <summary>What the analytics file tells of a new player's first visit.</summary>
public sealed class FirstVisitTests(FirstVisitTests.Visit visit) : IClassFixture<FirstVisitTests.Visit>
{
    /// <summary>
    /// The first name matters: an event's own parameters are taken to end where user_id begins, so
    /// it has to stay in front.
    /// </summary>
    private static readonly string[] CommonParameters =
        ["user_id", "registration_date", "ltv", "campaign_tutorial_start_count", "fps", "ram_allocated", "ram_reserved", "ram_mono"];

    /// <summary>
    /// Each value is a pattern that must match all of the event's own parameter names, in order and
    /// joined by spaces. "mode( amount moneyId| itemLevelId| perkId)?" accepts "mode" and "mode
    /// perkId", but not "perkId mode". An empty value means that the event has none of its own. A
    /// new kind of event in the visit needs an entry here.
    /// </summary>
    private static readonly Dictionary<string, string> OwnParameters = new()
    {
        ["loading_finished"] = "duration",
        ["tutorial_step_completed"] = "step_id completed_steps",
        ["tutorial_completed"] = "",
        ["campaign_started"] = "campaign_id",
        ["level_start"] = "campaign_id level_number level_name player_hp player_weapon",
        ["level_finish"] = "campaign_id level_number level_name result",
        ["campaign_finished"] = "campaign_id level_number level_config_key reason player_hp player_weapon campaign_duration",
        ["bonus_created"] = "campaign_id level_number bonus_id",
        ["bonus_issued"] = "campaign_id level_number bonus_id",
        ["perk_picked"] = "perk_id total_perk_count",
        ["level_roulette_rolled"] = "mode( amount moneyId| itemLevelId| perkId)?",
        ["opened_parts"] = "number scrap_value",
        ["item_opened"] = "item_id",
        ["item_added"] = "item_level_id",
        ["item_upgraded"] = "item_level_id",
        ["item_equipped"] = "item_level_id",
        ["item_unequipped"] = "item_level_id",
        ["weapon_selected"] = "item_level_id",
        ["weapon_unselected"] = "item_level_id",
        ["talent_upgraded"] = "talent_id level total_talents",
        ["money_spent"] = "moneyId amount reason",
        ["money_added"] = "moneyId amount reason",
        ["open_lobby_page"] = "page_id",
        ["ads_shown"] = "placement",
        ["ads_stage"] = "placement stage message",
        ["shop_offer_stage"] = "offer_id stage category( code)?",
    };

    [Fact]
    public void The_lessons_come_in_their_order_and_are_counted()
    {
        string[] lessons =
        [
            "Move", "Nuke", "ExitLevel", "Heal", "FireBullets", "ChangeWeapon",
            "Scrap", "UpgradeArmor", "EquipArmor", "UpgradeWeapon", "SelectWeapon", "Talents", "StartCampaign", "RateUs",
        ];

        // The count starts at 1, so the first line reads "tutorial_step_completed MoveTutorialStep
        // 1". The closing event has neither parameter and is told by its name alone.
        Assert.Equal(
            [.. lessons.Select((lesson, i) => $"tutorial_step_completed {lesson}TutorialStep {i + 1}"), "tutorial_completed"],
            Tell(["tutorial_step_completed", "tutorial_completed"], "step_id", "completed_steps"));
    }

    /// <summary>
    /// Ten lines cover the whole tutorial and the start of c1. The tutorial has three levels but
    /// finishes with level number 4, one past the last level played. The final "Win" comes from
    /// result for a level and from reason for a campaign.
    /// </summary>
    [Fact]
    public void A_run_is_told_level_by_level() => Assert.Equal(
        [
            "level_start tutorial 1", "campaign_started tutorial", "level_finish tutorial 1 Win",
            "level_start tutorial 2", "level_finish tutorial 2 Win",
            "level_start tutorial 3", "level_finish tutorial 3 Win", "campaign_finished tutorial 4 Win",
            "level_start c1 1", "campaign_started c1",
        ],
        Tell(["campaign_started", "level_start", "level_finish", "campaign_finished"], "campaign_id", "level_number", "result", "reason").Take(10));

    [Fact]
    public void A_merge_names_the_item_as_it_was_and_a_purchase_names_each_stage()
    {
        // The id carries the level before the merge, hence the _1 on both items.
        Assert.Equal(["item_upgraded commonBody_1", "item_upgraded pistol_1"], Tell(["item_upgraded"], "item_level_id").Take(2));
        // The purchase is the last thing that Visit does, so its events are the last four of these
        // kinds. The ads_shown event has no offer_id or stage, so only its name is left.
        Assert.Equal(
            ["shop_offer_stage soft_ad purchase_started", "ads_shown", "shop_offer_stage soft_ad charged_Ok", "shop_offer_stage soft_ad issued_reward"],
            Tell(["shop_offer_stage", "ads_shown"], "offer_id", "stage").TakeLast(4));
    }

    [Fact]
    public void Every_kind_of_event_is_written_with_its_own_parameters_and_then_the_common_ones()
    {
        // This works both ways: an event missing from the table fails, and so does an entry that
        // the visit never produced.
        Assert.Equal(OwnParameters.Keys.Order(), visit.Events.Select(line => line.Event).Distinct().Order());
        Assert.All(visit.Events, line =>
        {
            var keys = line.Parameters.Select(parameter => parameter.Key).ToList();
            Assert.Matches($"^{OwnParameters[line.Event]}$", string.Join(' ', keys.TakeWhile(key => key != CommonParameters[0])));
            Assert.Empty(CommonParameters.Except(keys));
            Assert.Equal(visit.PlayerId, (string?)line.Parameters["user_id"]);
        });
    }

    /// <summary>The events of these names, each followed by those of the parameters that it has.</summary>
    private IEnumerable<string> Tell(string[] events, params string[] parameters) => visit.Events
        .Where(line => events.Contains(line.Event))
        .Select(line => string.Join(' ', [line.Event, .. parameters.Select(key => line.Parameters[key]?.ToString()).OfType<string>()]));

    /// <summary>
    /// The web options match names without regard to case, so "event" in the file fills Event.
    /// JsonObject keeps the order of the file, on which the check of own parameters relies.
    /// </summary>
    public sealed record Line(string Event, JsonObject Parameters);

    /// <summary>Played once: all the lessons, and then the few things that no lesson asks for.</summary>
    public sealed class Visit
    {
        /// <summary>
        /// xUnit builds the class fixture once for all the tests of the class, so the long
        /// play-through is paid for a single time.
        /// </summary>
        public Visit()
        {
            using var pupil = new Pupil();
            var game = pupil.Game;
            pupil.PlayUntil(() => pupil.HasLearntAll);

            var inventory = game.Resolve<InventoryService>();
            inventory.Unequip(inventory.GetItemWithLevelInSlot(SlotType.Body)!);
            inventory.DeselectWeapon(inventory.GetAllWeapons().First());
            // This has to stay the last act, because a test looks for the purchase at the end of
            // the log. It goes on over several frames, hence the wait.
            var purchase = game.Resolve<ShopService>().Purchase(game.Resolve<IShopOfferStorage>().GetShopOffer("soft_ad"), RewardsContext.Empty);
            game.RunUntil(() => purchase.IsCompleted);

            PlayerId = game.Resolve<UserStateService>().State.PlayerInfo.Id;
            // The game is shut down before its log is read, so that no event is still to be
            // written.
            game.Host.Dispose();
            Events = [.. File.ReadLines(Path.Combine(game.DataFolder, AnalyticsFile.FileName))
                .Select(line => JsonSerializer.Deserialize<Line>(line, JsonSerializerOptions.Web)!)];
        }

        public string PlayerId { get; }

        public IReadOnlyList<Line> Events { get; }
    }
}
