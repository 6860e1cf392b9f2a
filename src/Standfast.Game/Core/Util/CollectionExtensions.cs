namespace Standfast.Utils;

/// <summary>Small additions to collections.</summary>
public static class CollectionExtensions
{
    public static bool AddIfNotExists<T>(this ICollection<T> items, T item)
    {
        if (items.Contains(item))
        {
            return false;
        }

        items.Add(item);
        return true;
    }
}
