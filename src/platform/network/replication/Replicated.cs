/*
 * Each factory pairs a starting value with the matching write and read calls, so a variable takes
 * the same wire form in a spawn and in a later change.
 */
namespace Marrowgate.Platform.Network;

/// <summary>Makes replicated variables of the kinds that have a form on the wire.</summary>
public static class Replicated
{
    public static Replicated<bool> Bool(bool initial = false) =>
        new(initial, (writer, value) => writer.WriteBool(value), reader => reader.ReadBool());

    public static Replicated<int> Int(int initial = 0) =>
        new(initial, (writer, value) => writer.WriteInt(value), reader => reader.ReadInt());

    /// <summary>
    /// The string converts to FixedText here, so Value holds and compares that type.
    /// </summary>
    public static Replicated<FixedText> Text(string initial = "") =>
        new(initial, (writer, value) => writer.WriteFixedText(value), reader => reader.ReadFixedText());

    public static Replicated<Vector2> Vector(Vector2 initial = default) =>
        new(initial, (writer, value) => writer.WriteVector2(value), reader => reader.ReadVector2());
}
