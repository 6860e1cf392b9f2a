namespace Standfast.Levels;

/// <summary>The life of a battle object. It only ever moves forward, and an object removed while alive skips Killed.</summary>
public enum LevelObjectState
{
    NotCreated = 0,
    Created = 1,
    Activated = 2,
    Killed = 3,
    Disposed = 4,
}
