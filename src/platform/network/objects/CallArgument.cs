/*
 * Lets callers pass plain values to a remote call by wrapping each in the action that writes it.
 * NetworkComponent runs these actions in argument order, so the receiver must read the same types
 * in that order.
 */
namespace Marrowgate.Platform.Network;

/// <summary>A value that a remote call can carry; the plain types turn into one by themselves.</summary>
public readonly struct CallArgument
{
    /// <summary>
    /// Run anew for each message built; only the conversions below set it, so a default
    /// CallArgument cannot be written.
    /// </summary>
    private readonly Action<WireWriter> write;

    private CallArgument(Action<WireWriter> write) => this.write = write;

    public static implicit operator CallArgument(bool value) => new(writer => writer.WriteBool(value));

    public static implicit operator CallArgument(int value) => new(writer => writer.WriteInt(value));

    public static implicit operator CallArgument(float value) => new(writer => writer.WriteFloat(value));

    public static implicit operator CallArgument(Vector2 value) => new(writer => writer.WriteVector2(value));

    public static implicit operator CallArgument(Vector3 value) => new(writer => writer.WriteVector3(value));

    public static implicit operator CallArgument(string? value) => new(writer => writer.WriteText(value));

    internal void WriteTo(WireWriter writer) => write(writer);
}
