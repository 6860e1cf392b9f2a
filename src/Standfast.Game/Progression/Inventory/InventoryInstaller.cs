/*
 * Registers the inventory service, the stores and the view instantiators it is used with, and the
 * signals of the inventory. The signals declared here are the ones InventoryService fires, so a
 * new one fired there belongs in this list too.
 */
using Standfast.Composition;
using Standfast.UI.Inventory;

namespace Standfast.Inventory;

/// <summary>Binds the inventory and the item catalogue.</summary>
public sealed class InventoryInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<InventoryService>();
        // Bound under the interface, which is the type InventoryService asks for in its
        // constructor.
        bindings.Single<IItemStorage>(_ => ItemStorage.Instance);
        bindings.Single(_ => RarityStorage.Instance);
        bindings.Single<TemplateInstantiator<ItemView>>();
        bindings.Single<IItemSkillStorage>(_ => ItemSkillStorage.Instance);
        bindings.Single<TemplateInstantiator<ItemSkillView>>();

        bindings.Signal<ItemAdded>();
        bindings.Signal<ItemEquipped>();
        bindings.Signal<ItemUnequipped>();
        bindings.Signal<ItemUpgraded>();
        bindings.Signal<WeaponSelectedChanged>();
        bindings.Signal<WeaponOpened>();
        bindings.Signal<UpgradeItemsChanged>();
    }
}
