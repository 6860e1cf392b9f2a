namespace Standfast.Resources;

/// <summary>Loads what settings refer to by name, such as icons.</summary>
public interface IResourcesManager
{
    T Load<T>(string resource)
        where T : Asset;
}
