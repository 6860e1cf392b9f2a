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

    /// <summary>The first element with the greatest value, or nothing for an empty sequence.</summary>
    public static T? GetMaxElement<T>(this IEnumerable<T> items, Func<T, int> value) =>
        items.OrderByDescending(value).FirstOrDefault();
}
