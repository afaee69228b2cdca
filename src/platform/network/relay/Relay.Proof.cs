using System.Net;

namespace Marrowgate.Platform.Network;

public sealed partial class Relay
{
    private readonly AddressProof proofs = new();

    /// <summary>A stranger's datagram draws one answer at most, and never a longer one, whoever it claims to be from.</summary>
    private void HandleUnconnected(IPEndPoint sender, ReadOnlySpan<byte> bytes)
    {
        if (RelayProtocol.IsRequest(bytes, RelayRequest.Prove, out var padding) && padding.Length >= RelayProtocol.TicketAnswerSize)
            socket.SendUnconnectedMessage(RelayProtocol.Request(RelayRequest.Ticket, [.. proofs.Issue(sender), .. lineKeys.Public]), sender);
        else if (options.IsLocal)
            AnswerSearch(sender, bytes);
    }

    /// <summary>
    /// Reads a greeting whose ticket proves that its sender receives at its address, and gives what it asks behind
    /// the ticket and the sender's half of its line's key. Nothing is kept about a sender before that.
    /// </summary>
    private bool TryReadProved(
        IPEndPoint sender, ReadOnlySpan<byte> bytes, out RelayRequest kind, out ReadOnlySpan<byte> lineKey, out ReadOnlySpan<byte> argument)
    {
        var proved = RelayProtocol.TryRead(bytes, out kind, out var carried)
            && carried.Length >= AddressProof.Size + LineKeys.Size
            && proofs.Holds(sender, carried[..AddressProof.Size]);
        lineKey = proved ? carried.Slice(AddressProof.Size, LineKeys.Size) : default;
        argument = proved ? carried[(AddressProof.Size + LineKeys.Size)..] : default;
        return proved;
    }
}
