/*
 * Turns a failed load into an exception: a null from TryLoad becomes an ArgumentException naming
 * the resource and requested type.
 */
namespace Standfast.Resources;

/// <summary>Loads resources from the content folder.</summary>
public sealed class EngineResourcesManager : IResourcesManager
{
    public T Load<T>(string resource)
        where T : Asset => Assets.TryLoad<T>(resource)
        ?? throw new ArgumentException($"Could not load resource '{resource}' of type {typeof(T).FullName}", nameof(resource));
}
