namespace Standfast.Modifiers;

/// <summary>Modifies a value that has no arithmetic and can only be replaced.</summary>
public abstract class SetOnlyModifier<T> : ValueModifier<T, T>
{
    protected override T OperandAsValue() => Operand;
}

/// <summary>Switches a flag.</summary>
public sealed class BoolModifier : SetOnlyModifier<bool>;

/// <summary>Scales or replaces a whole number.</summary>
public sealed class IntModifier : ValueModifier<int, int>
{
    protected override int Multiply(int value) => unchecked(value * Operand);

    protected override int OperandAsValue() => Operand;
}

/// <summary>Scales a whole number by a fraction, cutting towards zero, or replaces it with the nearest whole number.</summary>
public sealed class IntFloatModifier : ValueModifier<int, float>
{
    protected override int Multiply(int value) => (int)(value * Operand);

    protected override int OperandAsValue() => Convert.ToInt32(Operand);
}

/// <summary>Scales or replaces a number.</summary>
public sealed class FloatModifier : ValueModifier<float, float>
{
    protected override float Multiply(float value) => value * Operand;

    protected override float OperandAsValue() => Operand;
}

/// <summary>Scales a duration.</summary>
public sealed class TimeSpanModifier : ValueModifier<TimeSpan, float>
{
    protected override TimeSpan Multiply(TimeSpan value) => TimeSpan.FromTicks((long)(value.Ticks * Operand));
}
