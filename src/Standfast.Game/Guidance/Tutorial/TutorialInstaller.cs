/*
 * Registers the tutorial service, the contexts that its lessons share, the lessons themselves and
 * the signals of their completion. Each lesson is bound as a TutorialStep, and TutorialService
 * receives them all as one sequence, which it sorts by Order.
 */
namespace Standfast.Tutorial;

/// <summary>Binds the tutorial. Steps of equal order run in the order in which they stand here.</summary>
public sealed class TutorialInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<TutorialService>();
        bindings.Single<LevelTutorialContext>();
        bindings.Single<LobbyTutorialContext>();

        // A lesson left out of this list never runs. The number bound here is also the count of
        // completed steps at which TutorialFinished fires. Order comes before position:
        // TalentsTutorialStep stands above UpgradeArmorTutorialStep but has order 512 against 8,
        // so it is tried later.
        bindings.Single<MoveTutorialStep>().As<TutorialStep>();
        bindings.Single<ExitLevelTutorialStep>().As<TutorialStep>();
        bindings.Single<NukeTutorialStep>().As<TutorialStep>();
        bindings.Single<HealTutorialStep>().As<TutorialStep>();
        bindings.Single<FireBulletsTutorialStep>().As<TutorialStep>();
        bindings.Single<ChangeWeaponTutorialStep>().As<TutorialStep>();
        bindings.Single<ScrapTutorialStep>().As<TutorialStep>();
        bindings.Single<TalentsTutorialStep>().As<TutorialStep>();
        bindings.Single<UpgradeArmorTutorialStep>().As<TutorialStep>();
        bindings.Single<UpgradeWeaponTutorialStep>().As<TutorialStep>();
        bindings.Single<EquipArmorTutorialStep>().As<TutorialStep>();
        bindings.Single<SelectWeaponTutorialStep>().As<TutorialStep>();
        bindings.Single<RateUsTutorialStep>().As<TutorialStep>();
        bindings.Single<StartCampaignTutorialStep>().As<TutorialStep>();

        bindings.Signal<TutorialStepFinished>();
        bindings.Signal<TutorialFinished>();
    }
}
