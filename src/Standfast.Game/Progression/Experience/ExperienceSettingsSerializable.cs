using System.Runtime.Serialization;
using Standfast.Settings;

namespace Standfast.Experience;

/// <summary>The account's levels, each of which allows one more talent.</summary>
public sealed class ExperienceSettingsSerializable
    : FixedPathSettingsAssetSingleton<ExperienceSettingsSerializable>, IExperienceSettings
{
    [Designer] private LevelExperience[] _levelExperience = [];
    [Designer] private string _raw = "";

    public LevelExperience[] Levels => _levelExperience;

    /// <summary>Replaces the levels with the table that the designer pasted from a spreadsheet.</summary>
    public void Import() => _levelExperience =
    [
        .. CsvSerializer.DeserializeTable<ExperienceDto>(_raw)
            .Select(row => new LevelExperience { Level = row.Level, Experience = row.Experience }),
    ];

    /// <summary>A row of the pasted table.</summary>
    public sealed class ExperienceDto
    {
        [DataMember(Order = 0)] public int Level { get; set; }
        [DataMember(Order = 1)] public int Experience { get; set; }
    }
}
