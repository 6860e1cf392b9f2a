using Standfast.Money;

namespace Standfast.Talents;

/// <summary>The talents and what they cost.</summary>
public interface ITalentsStorage
{
    IReadOnlyList<ITalentSettings> GetAvailableTalents();

    /// <summary>The price of a purchase, counted from 0 over all talents.</summary>
    Price GetTalentPrice(int talentNumber);

    ITalentLevelSettings GetTalentLevel(string talentId, int level);

    ITalentSettings GetTalent(string talentId);
}
