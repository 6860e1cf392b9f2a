/*
 * Adds a fixed set of armour and weapons to the inventory and unlocks the campaigns, through the
 * facades, whenever Initialize runs. It does not look at what is already owned, so another run
 * adds another set.
 */
namespace Standfast.Programs;

/// <summary>For developers: bind it in <see cref="ProgramInstaller"/> to start well armed, with every campaign open.</summary>
public sealed class CheatModule(InventoryFacade inventory, CampaignFacade campaigns) : IInitializable
{
    /// <summary>
    /// Item-level ids; one that is missing from the catalogue makes AddItem throw.
    /// </summary>
    private static readonly string[] Armor = ["commonBoots_3", "commonBody_3", "commonPants_3", "rareUpgrade_3", "commonUpgrade_3"];

    private static readonly (string Id, string Level)[] Weapons =
        [("pistol", "pistol_5"), ("assaultRifle", "assaultRifle_3"), ("machinegun", "machinegun_3"), ("shotgun", "shotgun_3")];

    public void Initialize()
    {
        foreach (var item in Armor)
        {
            inventory.AddItem(item);
        }

        foreach (var (id, level) in Weapons)
        {
            inventory.OpenWeapon(id);
            inventory.AddItem(level);
        }

        foreach (var campaignId in campaigns.GetAllCampaigns())
        {
            campaigns.Unlock(campaignId);
        }
    }
}
