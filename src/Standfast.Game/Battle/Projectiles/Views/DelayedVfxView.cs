using Standfast.Views;

namespace Standfast.Projectiles;

/// <summary>Shows an effect, and sets off its ring if it has one.</summary>
public sealed class DelayedVfxView : LevelObjectView
{
    [Designer] private NovaView? _novaView;

    protected override void Activate()
    {
        base.Activate();
        if (_novaView is not null)
        {
            _novaView.Radius = ((DelayedVfx)Model).NovaRange;
            _novaView.Fadeout();
        }
    }
}
