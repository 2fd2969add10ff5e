namespace Keldane;

/// <summary>A value that announces every write, also one that changes nothing.</summary>
public abstract class Raisable<T>
{
    public event Action<T>? onValueChanged;

    public void Raise(T value) => onValueChanged?.Invoke(value);
}

/// <summary>An observable value that lives only in memory.</summary>
public class RaisableValue<T>(T initial = default!) : Raisable<T>
{
    /// <summary>The value, to be written without announcing it.</summary>
    public T _value { get; set; } = initial;

    public T Value
    {
        get => _value;
        set => Raise(_value = value);
    }
}
