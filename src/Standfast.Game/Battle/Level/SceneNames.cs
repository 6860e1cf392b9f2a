namespace Standfast.Levels;

/// <summary>The two scenes between which the game moves.</summary>
public static class SceneNames
{
    public const string Level = "Level";
    public const string Lobby = "Lobby";
}
