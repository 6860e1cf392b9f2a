using Standfast.Campaigns;
using Standfast.Energy;
using Standfast.Inventory;
using Standfast.Shop;
using Standfast.State;
using Standfast.State.States;

namespace Standfast.Programs;

/// <summary>What the start-up programs may do with the player's record.</summary>
public sealed class UserStateFacade(UserStateService userStateService)
{
    public UserState State => userStateService.State;

    public UserState Load()
    {
        userStateService.LoadOrRecover();
        return State;
    }

    public void KeepCopy() => userStateService.KeepCopy();

    public void SaveSafe() => userStateService.SaveSafe().Forget();
}

/// <summary>What the start-up programs may do with the inventory.</summary>
public sealed class InventoryFacade(InventoryService inventoryService)
{
    public void AddItem(string itemLevelId) => inventoryService.AddToInventory(itemLevelId);

    public void OpenWeapon(string weaponId) => inventoryService.OpenWeapon(weaponId);
}

/// <summary>What the start-up programs may do with the shop.</summary>
public sealed class ShopOfferFacade(ShopService shopService)
{
    public void AddActiveOffer(string offerId) => shopService.AddActiveOffer(offerId);
}

/// <summary>What the start-up programs may do with campaigns.</summary>
public sealed class CampaignFacade(CampaignManager campaignManager)
{
    public IEnumerable<string> GetAllCampaigns() => campaignManager.GetAllCampaigns();

    public string GetTutorialCampaign() => campaignManager.GetTutorialCampaignId();

    public int GetLevelCount(string campaignId) => campaignManager.GetCampaignConfig(campaignId).LevelCount;

    public bool IsCampaignFinished(string campaignId) => campaignManager.IsCampaignFinished(campaignId);

    public void Finish(string campaignId) => campaignManager.Finish(campaignId);

    public void Unlock(string campaignId) => campaignManager.UnlockCampaign(campaignId);

    public void TryUnlockNext(string campaignId) => campaignManager.TryUnlockNextCampaign(campaignId);

    public void SettleLeftRun(string? campaignId) => campaignManager.SettleLeftRun(campaignId);
}

/// <summary>What the start-up programs may ask of energy.</summary>
public sealed class EnergyFacade(EnergyService energyService)
{
    public int LargestExtra => energyService.LargestExtra;

    /// <summary>Brings a due date that no store writes back in reach, and says so, if it has to.</summary>
    public string? MendDue() => energyService.MendDue();
}
