using Standfast.Settings;

namespace Standfast.Experience;

/// <summary>The levels within one run, each of which grants a perk.</summary>
public sealed class BattleExperienceSettingsSerializable
    : FixedPathSettingsAssetSingleton<BattleExperienceSettingsSerializable>, IExperienceSettings
{
    [Designer] private LevelExperience[] _levelExperience = [];

    public LevelExperience[] Levels => _levelExperience;
}
