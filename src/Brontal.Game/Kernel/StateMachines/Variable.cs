namespace VodoRizi.Runtime;

/// <summary>A value of any type that a state machine can hold.</summary>
public abstract class Variable
{
    public abstract Type Type { get; }

    public abstract object? GetValue();

    public abstract void SetValue(object? value);

    public abstract void Reset();
}

/// <summary>A <see cref="Variable"/> that holds a <typeparamref name="T"/>.</summary>
public abstract class Variable<T> : Variable
{
    public T? Value { get; set; }

    public override Type Type => typeof(T);

    public override object? GetValue() => Value;

    public override void SetValue(object? value) => Value = value is null ? default : (T)value;

    public override void Reset() => Value = default;

    public override string ToString() => Value?.ToString() ?? "<Null>";
}
