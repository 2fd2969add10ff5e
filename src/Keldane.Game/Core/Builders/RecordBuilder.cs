/*
 * Setters in derived builders store through Set and return the builder for chaining; assigning a
 * builder where its record is expected calls Build.
 */
namespace Keldane;

/// <summary>The base of the fluent builders.</summary>
public abstract class RecordBuilder<TBuilder, TRecord> where TBuilder : RecordBuilder<TBuilder, TRecord>
{
    protected const float DefaultDuration = 4;

    public static implicit operator TRecord(RecordBuilder<TBuilder, TRecord> builder) => builder.Build();

    public abstract TRecord Build();

    protected TBuilder Set<T>(out T field, T value)
    {
        field = value;
        return (TBuilder)this;
    }
}
