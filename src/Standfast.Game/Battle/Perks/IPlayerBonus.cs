using Standfast.Heroes;

namespace Standfast.Perks;

/// <summary>The effect of a perk or a talent, applied to the hero once.</summary>
public interface IPlayerBonus
{
    void Issue(Player player);
}
