namespace Standfast.Levels;

public readonly record struct LevelObjectAdded(LevelObject Obj);

public readonly record struct LevelObjectActivated(LevelObject Obj);

public readonly record struct LevelObjectKilled(LevelObject Obj);

/// <summary>Fired after the object has left its level's list.</summary>
public readonly record struct LevelObjectDisposed(LevelObject Obj);

/// <summary>Carries the strength of the hit, which may be more than the health that was lost.</summary>
public readonly record struct LevelObjectDamaged(LevelObject LevelObject, float Damage, float Repulsion, float DamageCreateTime);
