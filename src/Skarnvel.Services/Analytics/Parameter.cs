namespace Skarnvel.Services.Analytics;

/// <summary>One named value of an analytics event: a text or a number.</summary>
public sealed record Parameter
{
    public Parameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A string or a double.</summary>
    public object Value { get; }
}
