namespace Standfast.Composition;

/// <summary>Asks the container for a <typeparamref name="T"/> each time; the binding decides whether it is a new one.</summary>
public sealed class SimpleFactory<T>(Container container) : IFactory<T>
    where T : class
{
    public T Create() => container.Resolve<T>();
}
