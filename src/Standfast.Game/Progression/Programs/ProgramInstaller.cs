using Standfast.State;

namespace Standfast.Programs;

/// <summary>Binds the programs that run once at every start.</summary>
public sealed class ProgramInstaller : IInstaller
{
    private const int BeforeEverythingElse = -10;
    private const int AfterEverythingElse = 10;

    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<InventoryFacade>();
        bindings.Single<ShopOfferFacade>();
        bindings.Single<UserStateFacade>();
        bindings.Single<CampaignFacade>();
        bindings.Single<EnergyFacade>();
        bindings.Single<UnknownIdRemover>();

        bindings.Single<StateInitializationModule>().Eager().Order(BeforeEverythingElse);
        bindings.Single<LevelFinishModule>().Eager();
        bindings.Single<CampaignUnlockModule>().Eager();

        // Last, so that the payout's one save holds the unlocks too, and the analytics are listening when it is made.
        bindings.Single<UnfinishedRunModule>().Eager().Order(AfterEverythingElse);

        bindings.Signal<StateInitialized>();
    }
}
