namespace Standfast.Engine.Ui;

/// <summary>What happens when content is scrolled past its end.</summary>
public enum MovementType
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>When a scroll view shows a scrollbar.</summary>
public enum ScrollbarVisibility
{
    Permanent,
    AutoHide,

    /// <summary>Hidden while everything fits, and the viewport takes over its room.</summary>
    AutoHideAndExpandViewport,
}
