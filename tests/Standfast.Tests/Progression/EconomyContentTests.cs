/*
 * Follows the ids in shop offers, scrap boxes, season prizes, roulette slots, perks and talents to
 * the items, pictures, texts and limits they depend on. The content comes from the static
 * storages, and the started game supplies the services that look things up or set a limit. The
 * tests change nothing and do not depend on each other's order.
 */
using Standfast.Energy;
using Standfast.Engine.Graphics;
using Standfast.Inventory;
using Standfast.Money;
using Standfast.Perks;
using Standfast.Pvp;
using Standfast.Resources;
using Standfast.Rewards;
using Standfast.Roulette;
using Standfast.Scrap;
using Standfast.Shop;
using Standfast.Talents;
using Standfast.Texts;
using Standfast.Weapons;

namespace Standfast.Tests.Progression;

/// <summary>The economy's files point at each other by id, which the content loader cannot check.</summary>
public sealed class EconomyContentTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_item_level_has_its_stats_and_can_be_reached()
    {
        var storage = ItemStorage.Instance;
        var chests = ShopOfferStorage.Instance.GetAllOffers().Select(offer => offer.Reward)
            .Concat(ScrapSettingsSerializable.Instance.ScrapBoxes.Select(box => box.Chest));
        // A reward names an item level, which is mapped back to its item, so one level in one
        // chest is enough to make the whole item obtainable.
        var obtainable = chests.SelectMany(chest => chest.Rewards).SelectMany(group => group.Rewards).OfType<ItemReward>()
            .Select(reward => storage.GetItemId(reward.ItemLevel));

        // Equality checks both directions: an item that no chest gives fails, and so does a chest
        // item that the storage does not list. Several chests may give the same item, hence the
        // Distinct.
        Assert.Equal(storage.Items.Keys.Order(), obtainable.Distinct().Order());
        Assert.All(storage.Items.Values, item => Assert.All(item.Levels, level =>
        {
            if (item.Type == ItemType.Weapon)
            {
                // The results are dropped because these two lookups are here only to throw when a
                // weapon level has no entry.
                storage.GetWeaponLevelInfo(level.ItemLevelId);
                WeaponSettingsStorage.Instance.Get(level.ItemLevelId);
            }
            else
            {
                Assert.True(item.Slots.Count > 0 && storage.GetArmorLevelInfo(level.ItemLevelId).HealthIncrease > 0);
            }
        }));
    }

    [Fact]
    public void No_scrap_is_paid_on_a_page_that_has_no_counter_for_it()
    {
        // Only shop offers and season prizes are searched; the scrap boxes are not part of this
        // rule.
        var offered = ShopOfferStorage.Instance.GetAllOffers()
            .SelectMany(offer => offer.Reward.Rewards)
            .SelectMany(group => group.Rewards);
        var prizes = PvpSettingsSerializable.Instance.SeasonRewards.SelectMany(tier => tier.Rewards);

        Assert.DoesNotContain(offered.Concat(prizes), reward => reward is MoneyReward { MoneyId: MoneyAlias.Scrap });
    }

    [Fact]
    public void Every_grant_of_energy_fits_whole_above_a_full_bar()
    {
        var chests = ShopOfferStorage.Instance.GetAllOffers().Select(offer => offer.Reward)
            .Concat(ScrapSettingsSerializable.Instance.ScrapBoxes.Select(box => box.Chest));
        var roulette = LevelRouletteRewardsStorage.Instance;
        var rewards = chests.SelectMany(chest => chest.Rewards).SelectMany(group => group.Rewards)
            .Concat(PvpSettingsSerializable.Instance.SeasonRewards.SelectMany(tier => tier.Rewards))
            .Concat(roulette.PerkRewards.Concat(roulette.SoftRewards).Concat(roulette.HardRewards).Select(slot => slot.Reward));
        var grants = rewards.OfType<EnergyReward>().Select(reward => reward.Amount).ToList();

        // An empty list would leave nothing to measure, and Max would throw on it.
        Assert.NotEmpty(grants);
        // Checking the largest grant covers the upper limit for all: if it fits into LargestExtra,
        // the smaller ones do too.
        Assert.InRange(grants.Max(), 1, _game.Resolve<EnergyService>().LargestExtra);
    }

    [Fact]
    public void Every_card_has_its_picture_and_its_messages()
    {
        var cards = PerksStorage.Instance.AllPerks.Select(entry => entry.Perk.Settings)
            .Concat(TalentsStorage.Instance.GetAvailableTalents())
            .ToList();
        var pictures = cards.Select(card => card.SpriteResource)
            .Concat(ItemStorage.Instance.Items.Values.Select(item => item.SpriteResource))
            .Concat(ShopOfferStorage.Instance.GetAllOffers().Select(offer => offer.Icon));

        // Nothing is compared here or in the next line; a missing picture or text shows itself by
        // the exception from its lookup.
        Assert.All(pictures, picture => _game.Resolve<IResourcesManager>().Load<Sprite>(picture));
        Assert.All(cards.SelectMany(card => new[] { card.Name, card.Description }), key => _game.Resolve<Localizer>().Get(key));
    }
}
