using Standfast.Engine.Ui;

namespace Standfast.Heroes;

/// <summary>The battle's floating joystick. It hands its direction on every frame.</summary>
public sealed class UpdatingJoystick : Joystick, IUpdatable
{
    private InputService _inputService = null!;

    public void Construct(InputService inputService) => _inputService = inputService;

    public void Update() => _inputService.Direction = Direction;
}
