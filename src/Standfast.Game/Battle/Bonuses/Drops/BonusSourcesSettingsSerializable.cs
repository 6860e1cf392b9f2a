using Standfast.Settings;

namespace Standfast.Bonuses;

/// <summary>The weights of the drop sources "heal", "empty" and "default". A level brings the weight of its own source.</summary>
public interface IBonusSourcesSettings
{
    IReadOnlyDictionary<string, int> Weights { get; }
}

/// <summary>The source weights as the designer wrote them.</summary>
public sealed class BonusSourcesSettingsSerializable : Asset, IBonusSourcesSettings
{
    [Designer] private SerializableDictionary<string, int> _weights = new();

    public IReadOnlyDictionary<string, int> Weights => _weights.Dictionary;
}
