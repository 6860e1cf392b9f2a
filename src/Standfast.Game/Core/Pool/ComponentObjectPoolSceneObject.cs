namespace Standfast.Core.Pool;

/// <summary>A pool of copies of a template under one parent, switched off while they are idle.</summary>
public sealed class ComponentObjectPoolSceneObject<T>(Template<T> template, RectNode parent) : ObjectPool<T>(
    () => template.Instantiate(parent),
    static item => item.Node.Active = true,
    static item => item.Node.Active = false,
    static item => item.DestroyComponent())
    where T : Component;
