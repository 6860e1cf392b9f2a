using Standfast.Experience;
using Standfast.State;
using Standfast.State.States;
using Standfast.Utils;

namespace Standfast.Programs;

/// <summary>The first thing to run: loads the player's record, mends it if need be, and sets a new player up.</summary>
public sealed class StateInitializationModule(
    UserStateFacade userState,
    InventoryFacade inventory,
    ShopOfferFacade shop,
    CampaignFacade campaigns,
    EnergyFacade energy,
    UnknownIdRemover unknownIds,
    PlayerExperienceService experience,
    SignalBus bus) : IInitializable
{
    private const string FirstHero = "trooper";

    private static readonly string[] FirstOffers =
    [
        "soft_ad", "soft_100", "soft_600", "soft_3000", "soft_15000", "soft_75000",
        "hard_100", "hard_500", "hard_1200", "hard_2500", "hard_6500", "hard_15000",
        "pistol_1_2", "pistol_shotgun_1_2", "commonArmor_1_2",
        "energy_5_ad", "energy_5", "energy_25",
    ];

    public void Initialize()
    {
        var state = userState.Load();

        // Unknown ids go first, so that every campaign left has a length to hold its progress to.
        var faults = MissingRecords.Restore(state)
            .Concat(unknownIds.RemoveFrom(state))
            .Concat(ImpossibleValues.Mend(state, campaigns.GetLevelCount, experience.GetLevel, energy.LargestExtra))
            .Concat(energy.MendDue() is { } due ? [due] : [])
            .ToList();
        foreach (var fault in faults)
        {
            Log.Warning($"The save had to be mended: {fault}");
        }

        if (faults.Count > 0)
        {
            userState.KeepCopy();
        }

        // Mending may have left one of the parts that no player is without empty.
        if (!state.IsInitialized || faults.Count > 0)
        {
            SeedEmptyParts(state);
        }

        // Saved at once, or every start until the next save would mend the same file and keep one more copy of it.
        if (faults.Count > 0)
        {
            userState.SaveSafe();
        }

        bus.Fire(new StateInitialized());
    }

    private void SeedEmptyParts(UserState state)
    {
        if (state.Hero.CurrentHeroId is null)
        {
            state.Hero.HeroInfo[FirstHero] = new HeroInfo { Level = 1 };
            state.Hero.CurrentHeroId = FirstHero;
        }

        if (state.Inventory.Weapons.Count == 0)
        {
            inventory.OpenWeapon("pistol");
            inventory.OpenWeapon("assaultRifle");
            inventory.AddItem("pistol_1");
        }

        state.PlayerInfo.Nickname ??= $"Trooper{RandomHelper.Get(1000, 999999)}";
        if (state.PlayerInfo.Id is null)
        {
            state.PlayerInfo.Id = Rng.NewGuid().ToString("D");
            state.PlayerInfo.RegistrationDate = WallClock.UtcNow;
        }

        if (state.Settings.Locale is null)
        {
            state.Settings = new SettingsState { Locale = "en", Sfx = true, Music = true };
        }

        state.Campaign.EnsureCampaignId(campaigns.GetTutorialCampaign()).IsUnlocked = true;
        state.IsInitialized = true;

        foreach (var offerId in FirstOffers)
        {
            shop.AddActiveOffer(offerId);
        }
    }
}
