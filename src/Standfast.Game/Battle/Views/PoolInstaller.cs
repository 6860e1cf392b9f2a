using Standfast.Resources;

namespace Standfast.Views;

/// <summary>Makes the views of battle objects ahead of time, under a root that outlives every scene.</summary>
public sealed class PoolInstaller : IInstaller
{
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

        bindings.Single<IReadOnlyDictionary<string, LevelObjectPool>>(
            c => entries.ToDictionary(entry => entry.Resource, entry => c.Resolve<LevelObjectPool>(entry.Resource)));
    }
}
