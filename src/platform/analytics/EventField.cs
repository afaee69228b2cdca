namespace Marrowgate.Platform.Analytics;

/// <summary>One named value of an event: a whole number, a real number or a text.</summary>
public readonly record struct EventField
{
    public EventField(string key, long value) => (Key, Value) = (key, value);

    public EventField(string key, double value) => (Key, Value) = (key, value);

    public EventField(string key, string value) => (Key, Value) = (key, value);

    public string Key { get; }
    public object Value { get; }

    public override string ToString() => FormattableString.Invariant($"{Key}={Value}");
}
