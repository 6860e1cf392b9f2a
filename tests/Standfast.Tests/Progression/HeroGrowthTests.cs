/*
 * Drives the services that make a hero stronger and checks the state they leave: account
 * experience and talents outside a run, perks, loot and the roulette within one. StartRun opens
 * campaign c1 and comes first wherever a test reads Run, which expects a current battle. Reward
 * parses a reward from content notation and passes it to the reward service, so tests can state
 * prizes as the content files do. Two tests build a service around a small table of their own,
 * which keeps their numbers apart from the shipped content.
 */
using Standfast.Campaigns;
using Standfast.Experience;
using Standfast.Inventory;
using Standfast.Levels;
using Standfast.Money;
using Standfast.Perks;
using Standfast.Rewards;
using Standfast.Roulette;
using Standfast.State.States;
using Standfast.Talents;

namespace Standfast.Tests.Progression;

public sealed class HeroGrowthTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private TalentService Talents => _game.Resolve<TalentService>();
    private PerksService Perks => _game.Resolve<PerksService>();
    private BattleState Run => _game.State.CurrentBattle!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The second case has room for 10 but gains 30, so the sum would pass the largest long by 20
    /// and must stop there instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(1_000_000L, 30, 1_000_030L)]
    [InlineData(long.MaxValue - 10, 30, long.MaxValue)]
    [InlineData(long.MaxValue, 1, long.MaxValue)]
    public void A_runs_experience_tops_the_account_up_to_its_largest_value_and_never_wraps_round(long experience, int gained, long expected)
    {
        var service = _game.Resolve<PlayerExperienceService>();
        _game.State.Experience = experience;
        service.AddExperienceToBattle(gained);

        service.AddExperienceFromCurrentBattle();

        Assert.Equal(expected, _game.State.Experience);
        // Full progress means that no further level is left, so even 1,000,030 has to lie at or
        // beyond the last threshold of the shipped table.
        Assert.Equal(1f, service.GetLevelProgress(), precision: 4);
    }

    /// <summary>
    /// With thresholds of 100 for level 2 and 250 for level 3, 175 is 75 of the 150 points between
    /// them, hence 0.5. Exactly 100 already gives level 2 with progress 0, and 900 lies past the
    /// last level, where progress stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(99, 1, 0.99f)]
    [InlineData(100, 2, 0f)]
    [InlineData(175, 2, 0.5f)]
    [InlineData(900, 3, 1f)]
    public void Experience_gives_a_level_and_the_way_to_the_next(int experience, int level, float progress)
    {
        // A raw C# literal leaves the backslash escapes alone, so it is the parser that turns them
        // into the tab between level and threshold and the line break between rows.
        var table = _game.Host.Library.Parse<ExperienceSettingsSerializable>(""" { raw: "2\t100\n3\t250" } """);
        table.Import();
        var service = _game.Host.Container.Construct<PlayerExperienceService>(table);
        _game.State.Experience = experience;

        Assert.Equal(level, service.GetLevel());
        Assert.Equal(progress, service.GetLevelProgress(), precision: 4);
    }

    [Fact]
    public void Each_account_level_buys_one_talent_until_all_are_at_their_last()
    {
        Assert.False(Talents.CanUpgrade());
        _game.Give("soft", 1_000_000);
        var price = Talents.GetCurrentPrice().Amount;

        Talents.PurchaseUpgrade();
        Assert.Equal((2, 1_000_000 - price), (Assert.Single(_game.Saved.Hero.Talents).Value.Level, _game.Balance("soft")));
        // Refused with the rest of the million still in the wallet; it is the experience raised
        // below that lets the purchases go on.
        Assert.False(Talents.CanUpgrade());

        _game.State.Experience = long.MaxValue;
        // The million has to pay for all of these upgrades: if it ran out, the talents would stop
        // short of their last level and the check below would fail.
        while (Talents.CanUpgrade())
        {
            Talents.PurchaseUpgrade();
        }

        Assert.All(Talents.GetAvailableTalents(), talent => Assert.Equal(talent.Levels.Count, Talents.GetTalentLevel(talent)));
    }

    [Fact]
    public void A_run_starts_with_the_talents_and_the_armour_on_top()
    {
        var inventory = _game.Resolve<InventoryService>();
        inventory.AddToInventory("commonBody_1");
        inventory.Equip(_game.State.Inventory.Items[0]);
        // Writes level 3 of a talent into the state and returns the settings of that same level,
        // from which the expected values are worked out. It has to happen before StartRun, since
        // the run takes its base values at the start.
        var level = (string id) =>
        {
            _game.State.Hero.Talents[id] = new TalentInfo { Level = 3 };
            return TalentsStorage.Instance.GetTalentLevel(id, 3);
        };
        var health = ((IHealthIncreaseTalentLevelSettings)level("health")).StartHealth + inventory.GetArmorHealthIncrease();
        var attack = ((IAttackIncreaseTalentLevelSettings)level("attack")).AttackMultiplier;
        var learning = ((IBattleExperienceIncreaseTalentLevelSettings)level("experience")).BattleExperienceMultiplier;

        StartRun();
        _game.Resolve<BattleExperienceService>().AddExperience(10);

        // Current and base health are both compared with the one sum, so the hero also has to
        // begin unhurt.
        Assert.Equal((health, health), (_game.Resolve<BattleService>().Player.Health, Run.Player!.BaseHealth));
        Assert.Equal((attack, learning * 10), (Run.Player.BaseAttackMultiplier, Run.Experience));
    }

    [Fact]
    public void Battle_levels_pay_for_perks_and_a_won_perk_is_free()
    {
        StartRun();
        var experience = _game.Resolve<BattleExperienceService>();
        var weapon = _game.Resolve<BattleService>().Player.Weapon.Settings;
        var (damage, speed) = (weapon.Damage, Run.Player!.BaseSpeed);
        var issued = _game.Watch<PerkIssued>();
        Assert.False(experience.CanPickPerk());
        // Just enough for the first battle level, and so for a single pick.
        experience.AddExperience((int)BattleExperienceSettingsSerializable.Instance.Levels[0].Experience);

        // The won perk must leave that pick unspent; the pick of damage afterwards uses it up.
        Reward("!PerkReward { perkId: moveSpeed }");
        Assert.True(experience.CanPickPerk());
        Perks.Pick(Perks.GetPerk("damage"), incrementPickedPerks: true);

        Assert.False(experience.CanPickPerk());
        Assert.True(weapon.Damage > damage && Run.Player.BaseSpeed > speed);
        Assert.Equal([new("moveSpeed", 1), new PerkIssued("damage", 2)], issued);
    }

    [Fact]
    public void A_draw_repeats_no_perk_and_leaves_out_a_unique_one_that_the_hero_has()
    {
        StartRun();
        var perks = _game.Host.Container.Construct<PerksService>(_game.Host.Library.Parse<PerksStorage>("""
            perks:
              - { weight: 100, perk: { settings: perks/damage, isUnique: true } }
              - { weight: 50, perk: { settings: perks/reload } }
              - { weight: 1, perk: { settings: perks/moveSpeed } }
            """));
        // Both perks are now owned, but only damage is unique, so reload may be drawn again. That
        // leaves exactly two candidates for a draw of two, which makes the result certain whatever
        // the weights and the chance.
        perks.Pick(perks.GetPerk("damage"), incrementPickedPerks: false);
        perks.Pick(perks.GetPerk("reload"), incrementPickedPerks: false);

        Assert.Equal(["moveSpeed", "reload"], perks.GetAvailablePerks(2).Select(perk => perk.Settings.Id).Order());
    }

    [Fact]
    public void Loot_and_account_experience_wait_for_the_end_of_the_run()
    {
        StartRun();
        var added = _game.Watch<MoneyAdded>();
        Reward("!MoneyReward { moneyId: soft, amount: 40, isLoot: true }");
        Reward("!PlayerExperienceReward { amount: 15 }");
        Reward("!MoneyReward { moneyId: hard, amount: 2, rewardId: gift }");
        Assert.Equal((0, 2, 0L), (_game.Balance("soft"), _game.Balance("hard"), _game.State.Experience));

        // Even a stop with the reason Pause pays out what the run has gathered.
        _game.Resolve<CampaignManager>().StopCurrent(RewardsContext.Empty, StopCampaignReason.Pause);

        Assert.Equal((40, 15L), (_game.Balance("soft"), _game.State.Experience));
        // The gift was not loot and was paid at once under its own rewardId; the loot follows
        // under the reason of the campaign's end.
        Assert.Equal(["gift", "finish_campaign"], added.Select(signal => signal.Payload.Reason));
    }

    [Fact]
    public void A_runs_pot_stops_at_its_largest_value_and_never_takes_from_the_wallet()
    {
        StartRun();
        _game.Give("soft", 100);
        // The first round fills both pots to the largest int and the second would overflow them:
        // wrapped round, the sum would be -2 and the payout would take money away.
        for (var i = 0; i < 2; i++)
        {
            Reward("!MoneyReward { moneyId: soft, amount: 2147483647, isLoot: true }");
            Reward("!PlayerExperienceReward { amount: 2147483647 }");
        }

        Assert.Equal((int.MaxValue, int.MaxValue), (Run.Loot["soft"].Amount, Run.PlayerExperience));
        _game.Resolve<CampaignManager>().StopCurrent(RewardsContext.Empty, StopCampaignReason.Pause);

        // The wallet held 100 already, so it is capped too, while the account's experience is a
        // long that started at 0 and takes the whole pot.
        Assert.Equal((int.MaxValue, (long)int.MaxValue), (_game.Balance("soft"), _game.State.Experience));
    }

    [Theory]
    [InlineData(RouletteMode.Common, "perk hard soft perk soft soft")]
    [InlineData(RouletteMode.Premium, "perk hard soft perk hard perk")]
    public void A_wheel_deals_its_groups_out_in_turn_and_stops_on_one_of_its_segments(RouletteMode mode, string segments)
    {
        StartRun();
        var roulette = _game.Resolve<LevelRouletteService>();
        var rolls = _game.Watch<LevelRouletteRolled>();

        roulette.FillAvailableRewards(mode);
        var won = roulette.PickRewardFromCurrent();

        var wheel = roulette.CurrentAvailableRewards;
        // Distinct keeps one entry per segment in order of first appearance, and a reward that is
        // not money is written as perk.
        Assert.Equal(
            segments,
            string.Join(' ', wheel.Distinct().Select(segment => (segment.Reward as MoneyReward)?.MoneyId ?? "perk")));
        Assert.Contains(won, wheel);
        Assert.Equal([new LevelRouletteRolled(won, mode)], rolls);
    }

    private void StartRun() => _game.Resolve<CampaignManager>().Start("c1");

    private void Reward(string reward) =>
        _game.Resolve<RewardService>().AddReward(_game.Host.Library.Parse<IReward>(reward), RewardsContext.Empty);
}
