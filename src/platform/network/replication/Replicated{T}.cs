namespace Marrowgate.Platform.Network;

/// <summary>A value that the host sets and every peer sees.</summary>
public sealed class Replicated<T> : ReplicatedState where T : IEquatable<T>
{
    private readonly Action<WireWriter, T> write;
    private readonly Func<WireReader, T> read;
    private T current;

    internal Replicated(T initial, Action<WireWriter, T> write, Func<WireReader, T> read) =>
        (current, this.write, this.read) = (initial, write, read);

    /// <summary>Raised on every peer with the previous and the new value, but not for the value that a spawn brings.</summary>
    public event Action<T, T>? Changed;

    public T Value
    {
        get => current;
        set
        {
            if (!current.Equals(value))
                Change(value);
        }
    }

    internal override void WriteState(WireWriter message) => write(message, current);

    internal override void ReadState(WireReader message) => current = read(message);

    internal override void ReadChange(WireReader message) => Apply(read(message));

    private void Change(T value)
    {
        if (Publish(message => write(message, value)))
            Apply(value);
    }

    private void Apply(T value)
    {
        var previous = current;
        current = value;
        Changed?.Invoke(previous, value);
    }
}
