namespace Standfast.Modifiers;

/// <summary>A designer's rule that changes one stat. A subclass gives the arithmetic that makes sense for its types.</summary>
public abstract class ValueModifier<TValue, TOperand>
{
    public Operation Operation { get; set; }
    public TOperand Operand { get; set; } = default!;

    public TValue GetModifiedValue(TValue value) => Operation switch
    {
        Operation.None => value,
        Operation.Addition => throw Unsupported(),
        Operation.Multiplication => Multiply(value),
        Operation.SetValue => OperandAsValue(),
        _ => throw new KeyNotFoundException($"Operation '{Operation}' does not exist"),
    };

    protected virtual TValue Multiply(TValue value) => throw Unsupported();

    protected virtual TValue OperandAsValue() => throw Unsupported();

    private NotSupportedException Unsupported() => new($"{GetType().Name} does not support {Operation}");
}
