namespace Standfast.Utils;

/// <summary>An entry of a random choice; its chance is its share of the total weight.</summary>
public interface IWeightedObject
{
    int Weight { get; }
}

/// <summary>A base for entries whose weight a designer sets.</summary>
public class WeightedObject : IWeightedObject
{
    [Designer] private int _weight;

    public int Weight => _weight;
}
