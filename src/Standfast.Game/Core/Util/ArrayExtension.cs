namespace Standfast.Utils;

/// <summary>Random picks from collections, and a search that tolerates a missing array.</summary>
public static class ArrayExtension
{
    public static T? GetRandomElement<T>(this IReadOnlyCollection<T> items) =>
        items.ElementAtOrDefault(RandomHelper.Get(0, items.Count));

    public static T GetRandomElementFromList<T>(this IReadOnlyList<T> items) => items[RandomHelper.Get(0, items.Count)];

    /// <summary>Up to <paramref name="count"/> different elements, drawn when the result is read.</summary>
    public static IEnumerable<T> GetRandomElements<T>(this IReadOnlyList<T> items, int count) =>
        items.OrderBy(_ => RandomHelper.Get(0, items.Count)).Take(count);

    public static T[] Randomize<T>(this IReadOnlyList<T> items) => [.. items.GetRandomElements(items.Count)];

    public static int IndexOf<T>(this T[]? items, T item) => items is null ? -1 : Array.IndexOf(items, item);
}
