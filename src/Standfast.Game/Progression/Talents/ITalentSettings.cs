using Standfast.Inventory;
using Standfast.Perks;
using Standfast.Utils;

namespace Standfast.Talents;

/// <summary>A lasting upgrade of the hero. Level 1 is what he has without buying it.</summary>
public interface ITalentSettings : IPerkSettings, IWeightedObject
{
    Rarity Rarity { get; }
    IReadOnlyList<ITalentLevelSettings> Levels { get; }
}

/// <summary>What one level of a talent gives; each kind of talent says what that is.</summary>
public interface ITalentLevelSettings;

/// <summary>Questions about any talent.</summary>
public static class TalentExtensions
{
    public static bool IsMaxLevel(this ITalentSettings talent, int level) => level >= talent.Levels.Count;
}
