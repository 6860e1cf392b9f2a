/*
 * Binds the advertiser, its settings asset and its signals, of which only AdsStage is deferred.
 */
namespace Standfast.Ads;

/// <summary>Binds rewarded adverts.</summary>
public sealed class AdInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<RewardedAdvertiser>();
        bindings.Single(_ => RewardedAdvertiserSettings.Instance);
        bindings.Signal<AdsShown>();
        bindings.DeferredSignal<AdsStage>();
    }
}
