/*
 * Carries the hero's stats from the constructor as given, with no range checks. The modifier list
 * is kept by reference, so a key that its owner adds later appears here too; the other stats,
 * except rotation speed, can be changed in place.
 */
namespace Standfast.State.States;

/// <summary>The hero's base stats in this run, with talents, armour and perks already applied.</summary>
public sealed class PlayerState(
    List<string> modifierKeys,
    float baseRotationSpeedDegrees,
    float baseSpeed,
    int baseHealth,
    float baseAttackMultiplier,
    int currentHealth,
    float battleExperienceMultiplier)
{
    public List<string> ModifierKeys { get; } = modifierKeys;
    public float BaseRotationSpeedDegrees { get; } = baseRotationSpeedDegrees;
    public float BaseSpeed { get; set; } = baseSpeed;
    public int BaseHealth { get; set; } = baseHealth;
    public float BaseAttackMultiplier { get; set; } = baseAttackMultiplier;
    public int CurrentHealth { get; set; } = currentHealth;
    public float BattleExperienceMultiplier { get; set; } = battleExperienceMultiplier;
}
