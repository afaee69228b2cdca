using Org.BouncyCastle.Tls;

namespace Marrowgate.Platform.Network;

/// <summary>One DTLS association, whose records are numbered so that a gap or a latecomer shows.</summary>
internal sealed class SecureLane
{
    private readonly byte[] buffer = new byte[RelayProtocol.LargestPacket];
    private DtlsTransport? association;
    private ushort nextToSend;
    private ushort nextExpected;

    /// <param name="delivery">How records travel once the handshake, which always goes reliably, is done.</param>
    /// <param name="send">Hands a datagram to the relay.</param>
    public SecureLane(RelayPacket delivery, Action<RelayPacket, byte[]> send) =>
        Pipe = new DatagramPipe(datagram => send(association is null ? RelayPacket.Reliable : delivery, datagram));

    public DatagramPipe Pipe { get; }

    public void Open(Func<DatagramPipe, DtlsTransport> handshake)
    {
        association = handshake(Pipe);
        Pipe.Waits = false;
    }

    public void Send(ReadOnlySpan<byte> payload) =>
        association!.Send(new WireWriter().WriteUInt16(nextToSend++).WriteBytes(payload).Bytes);

    /// <summary>Takes the next record that is newer than all before it, and tells whether any were passed over.</summary>
    public byte[]? Receive(out bool skippedSome)
    {
        skippedSome = false;
        while (Pipe.HasDatagrams)
        {
            var length = association!.Receive(buffer, waitMillis: 1);
            if (length < sizeof(ushort))
                continue;

            var number = new WireReader(buffer).ReadUInt16();
            var ahead = (short)(number - nextExpected);
            if (ahead < 0)
                continue;

            nextExpected = (ushort)(number + 1);
            skippedSome = ahead > 0;
            return buffer[sizeof(ushort)..length];
        }
        return null;
    }
}
