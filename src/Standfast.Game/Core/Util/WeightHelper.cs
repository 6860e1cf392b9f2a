/*
 * Picks an entry with a chance proportional to its weight by rolling below the total and walking
 * the running sum. The overload with a filter repeats that draw on a shrinking copy, so the
 * caller's list stays intact.
 */
namespace Standfast.Utils;

/// <summary>The weighted choice behind every random reward, perk, bonus and talent.</summary>
public static class WeightHelper
{
    public static T GetWeighted<T>(this IReadOnlyList<T> entries)
        where T : IWeightedObject
    {
        var total = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            total += entries[i].Weight;
        }

        // Weights 1 and 3 give rolls 0 to 3: 0 takes the first entry, 1 to 3 the second.
        var roll = RandomHelper.Get(0, total);
        var sum = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            sum += entries[i].Weight;
            // Strictly greater, so an entry of weight 0 is not picked.
            if (sum > roll)
            {
                return entries[i];
            }
        }

        // Reached when the list is empty or its weights are all 0.
        throw new InvalidOperationException("Strange random");
    }

    /// <summary>Draws until an entry is accepted; gives nothing when none is.</summary>
    public static T? GetWeighted<T>(this IReadOnlyList<T> entries, Func<T, bool> accept)
        where T : IWeightedObject
    {
        var remaining = entries.ToList();
        while (remaining.Count > 0)
        {
            var entry = remaining.GetWeighted();
            if (accept(entry))
            {
                return entry;
            }

            // Without the removal a rejected entry could be drawn again and the loop might not
            // end.
            remaining.Remove(entry);
        }

        return default;
    }
}
