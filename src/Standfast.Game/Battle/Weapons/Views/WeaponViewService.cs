/*
 * Indexes the WeaponViews under an object's view by owner and slot, so that GetMuzzle can turn a
 * weapon's slot into a world position. Entries arrive with LevelObjectViewCreated and leave with
 * LevelObjectDisposed, so a muzzle can be asked for only between the two.
 */
using Standfast.Levels;
using Standfast.Views;

namespace Standfast.Weapons;

/// <summary>Finds the guns on a battle object's view, so that its shots leave from their muzzles.</summary>
public sealed class WeaponViewService
{
    private readonly Dictionary<LevelObject, Dictionary<string, WeaponView>> _weaponViews = [];

    public WeaponViewService(SignalBus bus)
    {
        bus.Subscribe<LevelObjectViewCreated>(OnViewCreated);
        bus.Subscribe<LevelObjectDisposed>(signal => _weaponViews.Remove(signal.Obj));
    }

    public WeaponView? GetWeaponView(LevelObject owner, string slot) => _weaponViews.GetValueOrDefault(owner)?.GetValueOrDefault(slot);

    /// <summary>The point from which a weapon's projectiles start.</summary>
    public Vector3 GetMuzzle(LevelObject owner, Weapon weapon)
    {
        var slot = weapon.Settings.BaseSettings.Slot;
        return GetWeaponView(owner, slot)?.ProjectileStartPosition.Position
            ?? throw new InvalidOperationException($"View '{owner.Config.ResourceTemplate}' has no weapon slot '{slot}'");
    }

    private void OnViewCreated(LevelObjectViewCreated signal)
    {
        // The inner dictionary is made at the first gun found, so an object without guns gets no
        // entry.
        Dictionary<string, WeaponView>? slots = null;
        foreach (var view in signal.View.Node.FindAllInChildren<WeaponView>())
        {
            slots ??= _weaponViews[signal.Obj] = [];
            // If two guns on one view share a slot, the later one found wins.
            slots[view.Slot] = view;
        }
    }
}
