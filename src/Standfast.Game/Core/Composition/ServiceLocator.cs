namespace Standfast.Composition;

/// <summary>A way to the project-wide container for what cannot be injected, such as a debugger's watch window.</summary>
public sealed class ServiceLocator
{
    public ServiceLocator(Container container)
    {
        Container = container;
        Instance = this;
    }

    public static ServiceLocator? Instance { get; private set; }

    public Container Container { get; }
}
