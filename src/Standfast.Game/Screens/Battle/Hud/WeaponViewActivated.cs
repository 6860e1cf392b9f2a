using Standfast.UI.Inventory;

namespace Standfast.UI.Battle;

/// <summary>The HUD offers the weapon that the hero stands on.</summary>
public sealed record WeaponViewActivated(ItemView WeaponView);
