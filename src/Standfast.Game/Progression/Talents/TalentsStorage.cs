/*
 * Serves the talents and prices set in the designer. Init builds the id map behind GetTalent and
 * GetTalentLevel, so those two find nothing before it has run.
 */
using Standfast.Money;
using Standfast.Settings;

namespace Standfast.Talents;

/// <summary>The designer's talents and their prices.</summary>
public sealed class TalentsStorage : FixedPathSettingsAssetSingleton<TalentsStorage>, ITalentsStorage
{
    [Designer] private Talent[] _talents = [];
    [Designer] private Price[] _prices = [];
    [Designer] private Price _recurrentPrice = new();

    private Dictionary<string, Talent> _talentMap = [];

    public IReadOnlyList<ITalentSettings> GetAvailableTalents() => _talents;

    /// <summary>
    /// With 3 listed prices, purchases 0 to 2 use the list, and purchase 3 and later cost the
    /// recurrent price.
    /// </summary>
    public Price GetTalentPrice(int talentNumber) => talentNumber < _prices.Length ? _prices[talentNumber] : _recurrentPrice;

    /// <summary>
    /// Levels count from 1 and the list from 0: level 1 is element 0, while level 0 or one past the
    /// end throws.
    /// </summary>
    public ITalentLevelSettings GetTalentLevel(string talentId, int level) =>
        GetTalent(talentId).Levels.ElementAtOrDefault(level - 1)
        ?? throw new ArgumentOutOfRangeException(nameof(level), $"Talent '{talentId}' does not have level {level}");

    public ITalentSettings GetTalent(string talentId) => _talentMap.GetValueOrDefault(talentId)
        ?? throw new ArgumentOutOfRangeException(nameof(talentId), $"Talent '{talentId}' does not exist");

    /// <summary>
    /// Throws if two talents share an id.
    /// </summary>
    protected override void Init() => _talentMap = _talents.ToDictionary(talent => talent.Id);
}
