namespace Standfast.Views;

/// <summary>A component that shows some part of the battle.</summary>
public abstract class View : Component;
