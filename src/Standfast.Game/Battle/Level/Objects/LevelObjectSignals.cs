namespace Standfast.Levels;

public sealed record LevelObjectAdded(LevelObject Obj);

public sealed record LevelObjectActivated(LevelObject Obj);

public sealed record LevelObjectKilled(LevelObject Obj);

/// <summary>Fired after the object has left its level's list.</summary>
public sealed record LevelObjectDisposed(LevelObject Obj);

/// <summary>Carries the strength of the hit, which may be more than the health that was lost.</summary>
public sealed record LevelObjectDamaged(LevelObject LevelObject, float Damage, float Repulsion, float DamageCreateTime);
