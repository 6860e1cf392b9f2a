namespace Standfast.Core.Pool;

/// <summary>How a pool makes its items, wakes them, puts them to rest and ends them.</summary>
public interface IObjectPoolFactory<T>
{
    T Create();

    void Activate(T item);

    void Deactivate(T item);

    void DestroyElement(T item);
}
