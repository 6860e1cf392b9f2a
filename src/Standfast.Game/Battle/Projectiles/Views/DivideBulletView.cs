namespace Standfast.Projectiles;

/// <summary>Shows a dividing bullet, and the puff when it bursts.</summary>
public sealed class DivideBulletView : BulletView
{
    public override void Dispose()
    {
        base.Dispose();
        if (Model is DivideBullet { IsDivided: true })
        {
            CreateHitVfx(novaRange: 0);
        }
    }
}
