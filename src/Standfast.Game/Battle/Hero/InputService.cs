namespace Standfast.Heroes;

/// <summary>Carries the joystick's direction from the battle's canvas to the hero's view.</summary>
public sealed class InputService
{
    /// <summary>Its y is the world's z.</summary>
    public Vector2 Direction { get; set; }
}

/// <summary>Binds the movement input.</summary>
public sealed class InputInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Single<InputService>();
}
