using Standfast.Levels;
using Standfast.State;
using Standfast.Utils;

namespace Standfast.Campaigns;

/// <summary>Draws the level for a step, so that no run sees a level twice.</summary>
public sealed class LevelDispatcher(UserStateService userStateService)
{
    public ILevelConfig PickLevel(ICampaignLevel step)
    {
        var played = userStateService.Battle.PlayedLevels;
        var level = step.Config.Levels.Randomize().FirstOrDefault(candidate => !played.Contains(candidate.Name))
            ?? throw new InvalidOperationException($"Could not pick level from {step} - all levels were played before");
        played.Add(level.Name);
        return level;
    }
}
