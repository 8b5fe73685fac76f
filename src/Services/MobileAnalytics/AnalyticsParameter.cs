namespace Tarrowin.Services;

/// <summary>A named value of one of the three kinds the service knows: text, 64-bit integer or double.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
