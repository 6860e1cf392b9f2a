namespace Standfast.Experience;

/// <summary>A table of levels, in rising order of experience.</summary>
public interface IExperienceSettings
{
    LevelExperience[] Levels { get; }
}

/// <summary>The experience at which a level begins.</summary>
public sealed class LevelExperience
{
    public int Level { get; set; }
    public long Experience { get; set; }
}
