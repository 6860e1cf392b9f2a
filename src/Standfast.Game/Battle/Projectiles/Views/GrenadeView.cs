namespace Standfast.Projectiles;

/// <summary>Shows a grenade, and a blast as wide as its damage.</summary>
public sealed class GrenadeView : ProjectileView
{
    public override void Dispose()
    {
        base.Dispose();
        if (Model is Grenade { IsExploded: true } grenade)
        {
            CreateHitVfx(grenade.GrenadeConfig.AoeSettings.Range);
        }
    }
}
