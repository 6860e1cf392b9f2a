/*
 * Holds the designer's list of weighted perks and the reshuffle price in one shared asset. The
 * nested classes are the entries as the designer fills them in; AllPerks and GetPerk hand them out
 * as interfaces.
 */
using Standfast.Money;
using Standfast.Settings;
using Standfast.Utils;

namespace Standfast.Perks;

/// <summary>The perks that a run can offer, and the price of asking for others.</summary>
public sealed class PerksStorage : FixedPathSettingsAssetSingleton<PerksStorage>
{
    [Designer] private List<WeightedPerk> _perks = [];
    [Designer] private Price _reshufflePrice = new();

    public IReadOnlyList<IWeightedPerk> AllPerks => _perks;
    public Price ReshufflePrice => _reshufflePrice;

    /// <summary>
    /// Searches in list order, so the first of two entries with the same id wins. For an unknown id
    /// Find returns null, which leads to the exception.
    /// </summary>
    public IPerk GetPerk(string perkId) => _perks.Find(entry => entry.Perk.Settings.Id == perkId)?.Perk
        ?? throw new ArgumentOutOfRangeException(nameof(perkId), $"Perk '{perkId}' not found");

    /// <inheritdoc cref="IWeightedPerk"/>
    public sealed class WeightedPerk : WeightedObject, IWeightedPerk
    {
        [Designer] private Perk _perk = new();

        public IPerk Perk => _perk;
    }

    /// <inheritdoc cref="IPerk"/>
    public sealed class Perk : IPerk
    {
        [Designer] private PerkSettingsSerializable _settings = null!;
        [Designer] private bool _isUnique;

        public IPerkSettings Settings => _settings;
        public bool IsUnique => _isUnique;
    }
}
