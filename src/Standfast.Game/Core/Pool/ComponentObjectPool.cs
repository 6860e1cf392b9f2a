namespace Standfast.Core.Pool;

/// <summary>A pool of components, each on a node of its own that is switched off while it is idle.</summary>
public sealed class ComponentObjectPool<T>(Func<T?>? constructor = null, Action<T>? deactivator = null) : ObjectPool<T>(
    constructor ?? (static () => new Node($"PoolObject<{typeof(T).Name}>").Add<T>()),
    static item => item.Node.Active = true,
    deactivator ?? (static item => item.Node.Active = false),
    static item => item.DestroyComponent())
    where T : Component, new();
