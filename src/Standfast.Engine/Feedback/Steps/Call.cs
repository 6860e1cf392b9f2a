namespace Standfast.Engine.Feedback;

/// <summary>Calls a public method without parameters on whichever of the target's components has it.</summary>
public sealed class Call : FeedbackStep
{
    private Action _call = null!;

    public string Method { get; set; } = "";

    protected override void Prepare() =>
        _call = Target.Components
            .Select(component => component.GetType().GetMethod(Method, Type.EmptyTypes)?.CreateDelegate<Action>(component))
            .FirstOrDefault(call => call is not null)
            ?? throw new InvalidOperationException($"No component of '{Target.Name}' has a method '{Method}'.");

    protected override void Begin() => _call();
}
