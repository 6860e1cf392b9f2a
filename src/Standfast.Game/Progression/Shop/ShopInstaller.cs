/*
 * Registers the shop service, the offers from the ShopOfferStorage singleton, the store client and
 * the signal that reports purchase stages.
 */
using Standfast.Composition;
using Standfast.Rewards;
using Standfast.UI.Shop;

namespace Standfast.Shop;

/// <summary>Binds the shop and its way to the store.</summary>
public sealed class ShopInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<ShopService>();
        bindings.Single<RewardDescriptionHelper>();
        bindings.Single<IShopOfferStorage>(_ => ShopOfferStorage.Instance);
        bindings.Single<TemplateInstantiator<ShopOfferView>>();
        // Until the store has answered, GetPrice returns null and Purchase fails, so the
        // connection is wanted before the first sale.
        bindings.Single<StoreIap>().Eager();
        bindings.Signal<ShopOfferStage>();
    }
}
