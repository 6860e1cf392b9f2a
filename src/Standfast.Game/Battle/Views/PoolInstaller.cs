/*
 * Builds one holder node per pool under a shared root. Each entry gets a pool keyed by its
 * resource, a dictionary gathers those pools for lookup by name, and the reward views have a pool
 * of their own.
 */
using Standfast.Resources;
using Standfast.Rewards;

namespace Standfast.Views;

/// <summary>Makes the views of battle objects ahead of time, under a root that outlives every scene.</summary>
public sealed class PoolInstaller : IInstaller
{
    private const int InitialCoins = 50;

    public void InstallBindings(Bindings bindings)
    {
        var root = new Node("Pool");
        root.KeepAcrossScenes();

        var entries = PoolableObjects.Instance.PoolEntries;
        foreach (var entry in entries)
        {
            var template = Assets.Load<Template<LevelObjectView>>(entry.Resource);
            var holder = new Node(entry.Resource, root);
            bindings.Single(c => new LevelObjectPool(c, template, holder, entry.InitialPoolCount)).Keyed(entry.Resource);
        }

        // Resolves the pools by the keys bound above. Resources must be unique among the entries,
        // since ToDictionary throws on a duplicate key.
        bindings.Single<IReadOnlyDictionary<string, LevelObjectPool>>(
            c => entries.ToDictionary(entry => entry.Resource, entry => c.Resolve<LevelObjectPool>(entry.Resource)));

        var coin = Assets.Load<Template<LevelRewardView>>(nameof(LevelRewardView));
        var coins = new Node(nameof(LevelRewardView), root);
        bindings.Single(c => new LevelRewardViewService.LevelRewardPool(c, coin, coins, InitialCoins));
    }
}
