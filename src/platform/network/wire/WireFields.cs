namespace Marrowgate.Platform.Network;

/// <summary>Writes the fields that a record hands it, or fills them from a message.</summary>
public readonly struct WireFields
{
    private readonly WireReader? reader;
    private readonly WireWriter? writer;

    internal WireFields(WireReader reader) => this.reader = reader;

    internal WireFields(WireWriter writer) => this.writer = writer;

    public void Field(ref bool value)
    {
        writer?.WriteBool(value);
        value = reader?.ReadBool() ?? value;
    }

    /// <summary>Inside a record an integer takes its full four bytes.</summary>
    public void Field(ref int value)
    {
        writer?.WriteUInt32((uint)value);
        value = (int?)reader?.ReadUInt32() ?? value;
    }

    public void Field(ref ulong value)
    {
        writer?.WriteUInt64(value);
        value = reader?.ReadUInt64() ?? value;
    }

    public void Field(ref FixedText value)
    {
        writer?.WriteFixedText(value);
        value = reader?.ReadFixedText() ?? value;
    }
}
