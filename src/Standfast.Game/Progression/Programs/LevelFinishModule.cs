/*
 * Ties a campaign and a furthest level to an action, and runs that action when a
 * NewCampaignLevelReached signal carries the same pair.
 */
using Standfast.Campaigns;
using Standfast.Utils;

namespace Standfast.Programs;

/// <summary>Opens new weapons as the player first gets through certain levels.</summary>
public sealed class LevelFinishModule(InventoryFacade inventory, SignalBus bus) : IInitializable
{
    private readonly Dictionary<string, Dictionary<int, Action>> _actions = [];

    public void Initialize()
    {
        bus.Subscribe<NewCampaignLevelReached>(OnNewLevelReached);

        Register("c1", 3, () => inventory.OpenWeapon("assaultRifle"));
        Register("c1", 10, () => inventory.OpenWeapon("shotgun"));
        Register("c1", 15, () => inventory.OpenWeapon("machinegun"));
    }

    /// <summary>
    /// Registering a campaign and level a second time replaces the earlier action.
    /// </summary>
    private void Register(string campaignId, int level, Action action) =>
        _actions.EnsureKey(campaignId, static _ => [])[level] = action;

    /// <summary>
    /// The level must match exactly: 3 in c1 opens the assault rifle, while 4 does nothing.
    /// </summary>
    private void OnNewLevelReached(NewCampaignLevelReached reached) =>
        _actions.GetValueOrDefault(reached.CampaignId)?.GetValueOrDefault(reached.MaxLevel)?.Invoke();
}
