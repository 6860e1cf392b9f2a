namespace Standfast.Levels;

/// <summary>A level's model together with the ground it is played on.</summary>
public sealed class LevelEnvironment(Level level, LevelScene levelScene)
{
    public Level Level { get; } = level;

    public LevelScene LevelScene { get; } = levelScene;

    public void Activate() => Level.Activate();

    public void Dispose()
    {
        Level.Dispose();
        LevelScene.Dispose();
    }
}
