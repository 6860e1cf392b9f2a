/*
 * Holds a loaded record against the content storages and takes out what they do not know, with one
 * line for each finding. RemoveFrom spreads the helpers into its result, so the record changes
 * while that list is built. Weapon levels and talents whose id is known are put back with their
 * level brought into range; the other entries are gone for good. The lists and tables must not be
 * null, which MissingRecords sees to beforehand.
 */
using Standfast.Inventory;
using Standfast.Shop;
using Standfast.State.States;
using Standfast.Talents;

namespace Standfast.Programs;

/// <summary>Takes out of a record whatever this version's content does not have, which every later lookup would fail on.</summary>
public sealed class UnknownIdRemover(
    IItemStorage items,
    ITalentsStorage talents,
    IShopOfferStorage offers,
    CampaignFacade campaigns)
{
    /// <summary>Returns a line for each thing that was taken out.</summary>
    public IReadOnlyList<string> RemoveFrom(UserState state) =>
    [
        .. RemoveItems(state.Inventory),
        .. RemoveWeaponLevels(state.Inventory),
        .. RemoveTalents(state.Hero),
        .. RemoveCampaigns(state.Campaign),
        .. Remove(state.Shop.ActiveOffers, offers.HasOffer).Select(id => $"offer '{id}' is unknown"),
    ];

    private static List<T> Remove<T>(ICollection<T> entries, Func<T, bool> isKnown)
    {
        // The list is complete before the first removal, since changing a collection while a query
        // still walks it would throw.
        var unknown = entries.Where(entry => !isKnown(entry)).ToList();
        unknown.ForEach(entry => entries.Remove(entry));
        return unknown;
    }

    /// <summary>
    /// An empty slot is kept, while a slot with an unknown item loses its whole entry.
    /// </summary>
    private IEnumerable<string> RemoveItems(InventoryState inventory) => Remove(inventory.Items, IsKnown)
        .Concat(Remove(inventory.Weapons, IsKnown))
        .Concat(Remove(inventory.Slots, slot => slot.Value is null || IsKnown(slot.Value)).Select(slot => slot.Value!))
        .Select(item => $"item '{item.ItemWithLevel}' is unknown");

    /// <summary>
    /// An item without an id counts as unknown, and the storage is not asked.
    /// </summary>
    private bool IsKnown(Item item) => item.ItemWithLevel is not null && items.TryGetItemWithLevelInfo(item.ItemWithLevel, out _);

    private IEnumerable<string> RemoveWeaponLevels(InventoryState inventory)
    {
        foreach (var id in Remove(inventory.SelectedWeapons, id => LevelCount(id) > 0))
        {
            yield return $"selected weapon '{id}' is unknown";
        }

        // An unknown weapon has a level count of 0, so no level of it can pass.
        var unknown = Remove(inventory.WeaponLevels, entry => entry.Value >= 1 && entry.Value <= LevelCount(entry.Key));
        foreach (var (id, level) in unknown)
        {
            // Math.Clamp throws when its upper bound is below 1, so a weapon without levels stays
            // out. With five levels, a stored 9 comes back as 5 and a stored 0 as 1.
            if (LevelCount(id) is > 0 and var count)
            {
                inventory.WeaponLevels[id] = Math.Clamp(level, 1, count);
            }

            yield return $"level {level} of weapon '{id}' is unknown";
        }

        int LevelCount(string weaponId) => items.TryGetItemInfo(weaponId, out var info) ? info.Levels.Count : 0;
    }

    private IEnumerable<string> RemoveTalents(HeroState hero)
    {
        var levelCounts = talents.GetAvailableTalents().ToDictionary(talent => talent.Id, talent => talent.Levels.Count);
        var unknown = Remove(hero.Talents, entry =>
            entry.Value.Level >= 1 && entry.Value.Level <= levelCounts.GetValueOrDefault(entry.Key));
        foreach (var (id, info) in unknown)
        {
            if (levelCounts.TryGetValue(id, out var count))
            {
                // A new object takes the entry's place, so the line below still reports the level
                // that was found.
                hero.Talents[id] = new TalentInfo { Level = Math.Clamp(info.Level, 1, count) };
            }

            yield return $"level {info.Level} of talent '{id}' is unknown";
        }
    }

    private IEnumerable<string> RemoveCampaigns(CampaignState progress)
    {
        var known = campaigns.GetAllCampaigns().ToHashSet();
        foreach (var (id, _) in Remove(progress.Campaigns, entry => known.Contains(entry.Key)))
        {
            yield return $"campaign '{id}' is unknown";
        }

        // The current campaign is stored apart from the table, so it needs a check of its own.
        if (progress.CurrentCampaignId is { } current && !known.Contains(current))
        {
            progress.CurrentCampaignId = null;
            yield return $"current campaign '{current}' is unknown";
        }
    }
}
