using Org.BouncyCastle.Crypto.Agreement.JPake;
using BigInteger = Org.BouncyCastle.Math.BigInteger;

namespace Marrowgate.Platform.Network;

// Each round as it travels: the sender's name, then its numbers, each behind its length.
internal sealed partial class KeyExchange
{
    private const int ProofSize = 2;

    /// <summary>Bytes of the largest number in a round, an element of the group, with room for its sign.</summary>
    private static int LargestNumber => Group.P.BitLength / 8 + 1;

    private static WireWriter WriteRound1(JPakeRound1Payload round) => WriteNumbers(
        round.ParticipantId,
        [round.Gx1, round.Gx2, .. round.KnowledgeProofForX1, .. round.KnowledgeProofForX2]);

    private static WireWriter WriteRound2(JPakeRound2Payload round) =>
        WriteNumbers(round.ParticipantId, [round.A, .. round.KnowledgeProofForX2s]);

    private static WireWriter WriteRound3(JPakeRound3Payload round) => WriteNumbers(round.ParticipantId, [round.MacTag]);

    private static JPakeRound1Payload ReadRound1(WireReader message)
    {
        var name = ReadName(message);
        var (gx1, gx2) = (ReadNumber(message), ReadNumber(message));
        return new JPakeRound1Payload(name, gx1, gx2, ReadProof(message), ReadProof(message));
    }

    private static JPakeRound2Payload ReadRound2(WireReader message) =>
        new(ReadName(message), ReadNumber(message), ReadProof(message));

    private static JPakeRound3Payload ReadRound3(WireReader message) => new(ReadName(message), ReadNumber(message));

    private static WireWriter WriteNumbers(string name, BigInteger[] numbers)
    {
        var message = new WireWriter().WriteText(name);
        foreach (var number in numbers)
        {
            var bytes = number.ToByteArray();
            message.WriteUInt16((ushort)bytes.Length).WriteBytes(bytes);
        }
        return message;
    }

    private static string ReadName(WireReader message) =>
        message.ReadText() ?? throw new WireException("A round names nobody.");

    private static BigInteger ReadNumber(WireReader message)
    {
        var length = message.ReadUInt16();
        if (length == 0 || length > LargestNumber)
            throw new WireException("A number in a round is out of all proportion.");
        return new BigInteger(message.ReadBytes(length).ToArray());
    }

    private static BigInteger[] ReadProof(WireReader message) => [.. Enumerable.Range(0, ProofSize).Select(_ => ReadNumber(message))];
}
