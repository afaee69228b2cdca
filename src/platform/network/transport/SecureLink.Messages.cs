using System.Runtime.InteropServices;

namespace Marrowgate.Platform.Network;

// Reliable messages form one stream, each behind its length, which is cut into records wherever they are full.
internal sealed partial class SecureLink
{
    public const int LargestMessage = ushort.MaxValue;

    private readonly WireWriter outgoing = new();
    private readonly List<byte> incoming = [];
    private bool hasGap;

    /// <summary>Queues a reliable message until the next <see cref="Flush"/>.</summary>
    public void Send(ReadOnlySpan<byte> message)
    {
        if (message.Length > LargestMessage)
            Log.Error($"[Network] A message of {message.Length} bytes is too large to send.");
        else
            outgoing.WriteUInt16((ushort)message.Length).WriteBytes(message);
    }

    /// <summary>Sends the queued messages, and tells whether there were any.</summary>
    public bool Flush()
    {
        var length = outgoing.Bytes.Length;
        for (var start = 0; start < length && !isLost; start += LargestRecord)
            Attempt(() => reliable.Send(outgoing.Bytes.Slice(start, Math.Min(LargestRecord, length - start))));
        outgoing.Clear();
        return length > 0;
    }

    /// <summary>Sends one record at once. It may be lost, but is never read after a later one.</summary>
    public void SendUnreliable(WireWriter message)
    {
        if (!isLost)
            Attempt(() => unreliable.Send(message.Bytes));
    }

    public byte[]? Receive()
    {
        do
        {
            if (TakeWholeMessage(incoming) is { } message)
                return message;
        }
        while (ReadRecord());
        return null;
    }

    public byte[]? ReceiveUnreliable()
    {
        byte[]? message = null;
        Attempt(() => message = unreliable.Receive(out _));
        return message;
    }

    private bool ReadRecord()
    {
        byte[]? record = null;
        if (!hasGap)
            Attempt(() => record = reliable.Receive(out hasGap));

        // The stream cannot be read past a record that was damaged or withheld on the way.
        if (hasGap)
            MarkLost();
        if (hasGap || record is null)
            return false;

        incoming.AddRange(record);
        return true;
    }

    /// <summary>Takes the first message off a stream of them, each behind its length, once the whole of it is there.</summary>
    internal static byte[]? TakeWholeMessage(List<byte> incoming)
    {
        if (CollectionsMarshal.AsSpan(incoming) is not [var low, var high, .. var rest])
            return null;
        var length = low | high << 8;
        if (rest.Length < length)
            return null;

        var message = rest[..length].ToArray();
        incoming.RemoveRange(0, sizeof(ushort) + length);
        return message;
    }
}
