namespace Standfast.Modifiers;

/// <summary>What a modifier does with its operand.</summary>
public enum Operation
{
    None,
    Addition,
    Multiplication,
    SetValue,
}
