namespace Standfast.Experience;

/// <summary>Turns an amount of experience into a level and the progress towards the next.</summary>
public abstract class ExperienceService(IExperienceSettings settings)
{
    private readonly IExperienceSettings _settings = settings;

    public abstract long GetCurrentExperience();

    public int GetLevel()
    {
        var experience = GetCurrentExperience();
        var level = 1;
        foreach (var next in _settings.Levels)
        {
            if (next.Experience > experience)
            {
                break;
            }

            level = next.Level;
        }

        return level;
    }

    /// <summary>From 0 to 1; it stays at 1 after the last level.</summary>
    public float GetLevelProgress()
    {
        var experience = GetCurrentExperience();
        var reached = 0L;
        foreach (var next in _settings.Levels)
        {
            if (next.Experience > experience)
            {
                return 1 - (float)(next.Experience - experience) / (next.Experience - reached);
            }

            reached = next.Experience;
        }

        return 1;
    }
}
