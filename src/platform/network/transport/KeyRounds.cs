namespace Marrowgate.Platform.Network;

/// <summary>
/// The messages of a key exchange, each behind its length and cut into datagrams wherever they are full. The relay
/// delivers its reliable packets in order, so the datagrams only need putting back together.
/// </summary>
internal sealed class KeyRounds(DatagramPipe lane, long deadline)
{
    private readonly List<byte> incoming = [];
    private readonly byte[] buffer = new byte[RelayProtocol.LargestPacket];

    public void Send(WireWriter message)
    {
        var bytes = new WireWriter().WriteUInt16((ushort)message.Bytes.Length).WriteBytes(message.Bytes).Bytes;
        var limit = lane.GetSendLimit();
        for (var start = 0; start < bytes.Length; start += limit)
            lane.Send(bytes[start..Math.Min(bytes.Length, start + limit)]);
    }

    /// <summary>Waits for the next whole message.</summary>
    public WireReader Receive()
    {
        while (true)
        {
            if (SecureLink.TakeWholeMessage(incoming) is { } message)
                return new WireReader(message);

            var wait = deadline - Environment.TickCount64;
            var length = wait > 0 ? lane.Receive(buffer, (int)wait) : -1;
            if (length < 0)
                throw new TimeoutException("The other end fell silent.");
            incoming.AddRange(buffer.AsSpan(0, length));
        }
    }
}
