using Standfast.Levels;

namespace Standfast.Views;

/// <summary>How a behaviour walks its enemy without knowing of views or agents. An enemy without a view is ignored.</summary>
public interface INavFacade
{
    void MoveTo(LevelObject obj, Vector3 position);

    void Stop(LevelObject obj);

    void RestoreMovePriority(LevelObject obj);

    /// <summary>Makes the crowd give way to this enemy.</summary>
    void IncreaseMovePriority(LevelObject obj);
}
