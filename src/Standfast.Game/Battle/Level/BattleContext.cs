namespace Standfast.Levels;

public enum BattleMode
{
    Campaign = 0,
    CheatLevelLoader = 1,
    ShootPolygon = 2,
}

/// <summary>How the current level was started. An infinite battle is never won or lost.</summary>
public sealed record BattleContext(BattleMode BattleMode, bool OpenRouletteOnFinish, ILevelConfig LevelConfig, bool IsInfinite);
