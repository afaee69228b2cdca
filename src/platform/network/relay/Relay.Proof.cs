using System.Net;

namespace Marrowgate.Platform.Network;

public sealed partial class Relay
{
    private readonly AddressProof proofs = new();

    /// <summary>A stranger's datagram draws one answer at most, and never a longer one, whoever it claims to be from.</summary>
    private void HandleUnconnected(IPEndPoint sender, ReadOnlySpan<byte> bytes)
    {
        if (RelayProtocol.IsRequest(bytes, RelayRequest.Prove, out var padding) && padding.Length >= AddressProof.Size)
            socket.SendUnconnectedMessage(RelayProtocol.Request(RelayRequest.Ticket, proofs.Issue(sender)), sender);
        else if (options.IsLocal)
            AnswerSearch(sender, bytes);
    }

    /// <summary>
    /// Reads a greeting whose ticket proves that its sender receives at its address, and gives what it asks behind
    /// the ticket. Nothing is kept about a sender before that.
    /// </summary>
    private bool TryReadProved(IPEndPoint sender, ReadOnlySpan<byte> bytes, out RelayRequest kind, out ReadOnlySpan<byte> argument)
    {
        var proved = RelayProtocol.TryRead(bytes, out kind, out var carried)
            && carried.Length >= AddressProof.Size
            && proofs.Holds(sender, carried[..AddressProof.Size]);
        argument = proved ? carried[AddressProof.Size..] : default;
        return proved;
    }
}
