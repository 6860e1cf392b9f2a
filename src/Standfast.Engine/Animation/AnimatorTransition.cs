namespace Standfast.Engine.Animation;

/// <summary>A way from one state of an <see cref="Animator"/> to another, open when all the conditions it names hold.</summary>
public sealed class AnimatorTransition
{
    /// <summary>The state it leaves; without one, any state but the one it leads to.</summary>
    public string? From { get; set; }

    public string To { get; set; } = "";

    /// <summary>The integer that has to equal <see cref="Value"/>.</summary>
    public string? Integer { get; set; }

    public int Value { get; set; }

    /// <summary>The trigger that has to be set, and that taking the transition uses up.</summary>
    public string? Trigger { get; set; }

    /// <summary>Whether the clip has to have played to its end.</summary>
    public bool AtEnd { get; set; }

    /// <summary>The seconds that the cross-fade takes.</summary>
    public float Blend { get; set; } = 0.1f;
}
