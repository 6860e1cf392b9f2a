namespace Standfast.Utils;

/// <summary>Hosts the routines of services, which have no node of their own and outlive every scene.</summary>
public sealed class RoutineRunner : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
