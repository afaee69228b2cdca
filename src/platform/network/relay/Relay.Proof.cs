using System.Net;

namespace Marrowgate.Platform.Network;

public sealed partial class Relay
{
    private readonly AddressProof proofs = new();
    private readonly SpentTickets spentTickets = new();

    /// <summary>A stranger's datagram draws one answer at most, and never a longer one, whoever it claims to be from.</summary>
    private void HandleUnconnected(IPEndPoint sender, ReadOnlySpan<byte> bytes)
    {
        if (RelayProtocol.IsRequest(bytes, RelayRequest.Prove, out var padding) && padding.Length >= RelayProtocol.TicketAnswerSize)
        {
            var proof = proofs.Issue(sender, padding[..AddressProof.NonceSize], out var relayHalf);
            socket.SendUnconnectedMessage(RelayProtocol.Request(RelayRequest.Ticket, [.. proof, .. relayHalf]), sender);
        }
        else if (options.IsLocal)
        {
            AnswerSearch(sender, bytes);
        }
    }

    /// <summary>
    /// Reads a greeting, and whether its ticket proves that its sender receives at its address. Nothing is kept about a
    /// sender before that, and nothing is worked out but the ticket's hash.
    /// </summary>
    private bool TryReadGreeting(IPEndPoint sender, ReadOnlySpan<byte> bytes, out ProvedGreeting greeting)
    {
        greeting = default;
        const int carriedBefore = AddressProof.Size + LineKeys.Size;
        if (!RelayProtocol.TryRead(bytes, out var kind, out var carried) || carried.Length < carriedBefore)
            return false;

        _ = proofs.Holds(sender, carried[..AddressProof.Size], out var serial, out var keys);
        greeting = new ProvedGreeting(
            kind, carried[..AddressProof.Size], serial, keys, carried[AddressProof.Size..carriedBefore], carried[carriedBefore..]);
        return true;
    }

    /// <summary>Whether the greeting's ticket was taken before: a greeting sent again opens nothing and costs nothing.</summary>
    private bool WasSpent(in ProvedGreeting greeting) => spentTickets.IsSpent(greeting.Serial, proofs.Issued);

    /// <summary>Takes the greeting's ticket, once the address's attempt is counted, whatever the answer.</summary>
    private void SpendTicket(in ProvedGreeting greeting) => spentTickets.TrySpend(greeting.Serial, proofs.Issued);

    /// <summary>A greeting with its proof, and what it asks behind them.</summary>
    private readonly ref struct ProvedGreeting(
        RelayRequest kind, ReadOnlySpan<byte> proof, long serial, LineKeys? keys, ReadOnlySpan<byte> playerHalf, ReadOnlySpan<byte> argument)
    {
        public RelayRequest Kind { get; } = kind;

        public ReadOnlySpan<byte> Proof { get; } = proof;

        /// <summary>The value that the player chose for its question, which a refusal carries back.</summary>
        public ReadOnlySpan<byte> Nonce => Proof[..AddressProof.NonceSize];

        public long Serial { get; } = serial;

        /// <summary>The relay's half of the key, as it was in the ticket's period; null when the ticket does not hold.</summary>
        public LineKeys? Keys { get; } = keys;

        public bool IsProved => Keys is not null;

        public ReadOnlySpan<byte> PlayerHalf { get; } = playerHalf;

        public ReadOnlySpan<byte> Argument { get; } = argument;
    }
}
