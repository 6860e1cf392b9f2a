namespace Standfast.Engine.Ui;

/// <summary>Fades everything under its node, or takes it out of the pointer's reach, as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the group still stops the pointer but nothing in it answers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the group.</summary>
    public bool Blocks { get; set; } = true;
}
