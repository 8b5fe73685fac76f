using Vexa.Internal.Utils;

namespace Vexa.Analytics;

/// <summary>A parameter of an event. The tracker takes only texts, with numbers in the invariant format.</summary>
public sealed class EventParameter
{
    public EventParameter()
    {
    }

    public EventParameter(string key, string? value) => (Key, Value) = (key, value);

    public EventParameter(string key, int value) : this(key, StringUtils.Invariant(value)) { }

    public EventParameter(string key, long value) : this(key, StringUtils.Invariant(value)) { }

    public EventParameter(string key, float value) : this(key, StringUtils.Invariant(value)) { }

    public EventParameter(string key, double value) : this(key, StringUtils.Invariant(value)) { }

    public string? Key { get; }

    public string? Value { get; }

    /// <summary>Any value but the four kinds of number goes as its own text.</summary>
    internal static EventParameter Of(string key, object? value) => value switch
    {
        int number => new(key, number),
        long number => new(key, number),
        float number => new(key, number),
        double number => new(key, number),
        _ => new(key, value?.ToString()),
    };
}
