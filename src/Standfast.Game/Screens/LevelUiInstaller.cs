/*
 * Binds the battle's canvas, made eagerly from its template, and the joystick that is found among
 * that canvas's children.
 */
using Standfast.Heroes;
using Standfast.UI.Core;

namespace Standfast.UI;

/// <summary>Puts up the battle's canvas, with the joystick on it.</summary>
public sealed class LevelUiInstaller : Component, IInstaller
{
    [Designer] private Template<CoreCanvas> _coreCanvasTemplate = null!;

    public void InstallBindings(Bindings bindings)
    {
        bindings.Single(c => c.Instantiate(_coreCanvasTemplate)).Eager();
        // Looks in the bound canvas instead of making a joystick, so the template must contain
        // one; if not, resolving this binding throws.
        bindings.Single(c => c.Resolve<CoreCanvas>().Node.FindInChildren<UpdatingJoystick>()
            ?? throw new InvalidOperationException("The battle's canvas has no joystick"));
    }
}
