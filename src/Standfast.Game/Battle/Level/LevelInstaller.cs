/*
 * Registers the services, scene templates, pools and signals that levels and campaigns need. The
 * signals are what joins these parts: Level and LevelFinishHandler fire them without knowing who
 * listens.
 */
using Standfast.Campaigns;
using Standfast.Composition;
using Standfast.Enemies;
using Standfast.Engine.Graphics;
using Standfast.Views;
using Standfast.Weapons;

namespace Standfast.Levels;

/// <summary>Binds what it takes to load, show and finish a level, and to string levels into a campaign.</summary>
public sealed class LevelInstaller : IInstaller
{
    private const int SpareDeathSprites = 50;

    public void InstallBindings(Bindings bindings)
    {
        // Transient, because LevelEnvironment disposes the scene together with its level, so the
        // next level needs a new instance.
        bindings.Transient(c => c.Instantiate(Assets.Load<Template<LevelScene>>(LevelScene.ResourcePath)));
        bindings.Single<SimpleFactory<LevelScene>>();
        bindings.Single<LevelLoader>();
        bindings.Single<ViewService>().Eager();
        bindings.Single<WeaponViewService>().Eager();
        bindings.Single<TemplateInstantiator<LevelObjectView>>();
        bindings.Single<LevelDispatcher>();
        bindings.Single<CampaignManager>();
        bindings.Transient(c => c.Instantiate(Assets.Load<Template<LevelEditorRoot>>(LevelEditorRoot.ResourcePath)));
        bindings.Instance<ICampaignMissionStorage>(CampaignMissionAssetStorage.Instance);
        bindings.Install<SpawnInstaller>();
        BindDeathSprites(bindings);
        // Eager, because the handler does its work through subscriptions made in its constructor.
        // Created late, it would miss a win.
        bindings.Single<LevelFinishHandler>().Eager();
        DeclareSignals(bindings);
    }

    private static void BindDeathSprites(Bindings bindings)
    {
        var root = new Node("DeathSpritePool");
        // The pool is a single that serves level after level, so its root must not go down with
        // the scene in which it was made.
        root.KeepAcrossScenes();
        // Loaded once here and captured by the factory below, which hands the same template to the
        // pool.
        var template = Assets.Load<Template<FloorSprite>>("DeathSprite");

        bindings.Instance(DeathSpriteStorage.Instance);
        bindings.Single(c => new LevelEditorRoot.ImagePool(c, template, root, SpareDeathSprites)).Eager();
    }

    private static void DeclareSignals(Bindings bindings)
    {
        bindings.Signal<CampaignSelected>();
        bindings.Signal<CampaignStarted>();
        bindings.Signal<CampaignLevelStarted>();
        bindings.Signal<CampaignLevelFinished>();
        bindings.Signal<CampaignFinished>();
        bindings.Signal<NewCampaignLevelReached>();

        bindings.Signal<LevelLoaded>();
        bindings.Signal<LevelRewardsCollectingStarted>();
        // The link between LevelFinishHandler, which fires it, and ExitPortalService, which
        // answers by opening the portal.
        bindings.Signal<LevelRewardsCollectingFinished>();
        bindings.Signal<LevelFinished>();

        // Level fires the added, activated, killed and disposed signals on behalf of its objects,
        // while LevelObject fires the damaged one itself.
        bindings.Signal<LevelObjectAdded>();
        bindings.Signal<LevelObjectActivated>();
        bindings.Signal<LevelObjectDamaged>();
        bindings.Signal<LevelObjectKilled>();
        bindings.Signal<LevelObjectDisposed>();
        bindings.Signal<LevelObjectViewCreated>();
    }
}
