using Org.BouncyCastle.Crypto.Agreement.JPake;
using BigInteger = Org.BouncyCastle.Math.BigInteger;

namespace Marrowgate.Platform.Network;

// Each round as it travels: the sender's name, then its numbers, each behind its length.
internal sealed partial class KeyExchange
{
    /// <summary>Bytes of the largest number in a round, an element of the group, with room for its sign.</summary>
    private static int LargestNumber => Group.P.BitLength / 8 + 1;

    /// <summary>The order of the group, big-endian, which every exponent in a round must stay below.</summary>
    internal static byte[] GroupOrder => Group.Q.ToByteArrayUnsigned();

    /// <summary>The last round's tag is a hash read as a signed number, no larger than one either way.</summary>
    private static readonly BigInteger TagBound = BigInteger.One.ShiftLeft(256);

    private static WireWriter WriteRound1(JPakeRound1Payload round) => WriteNumbers(
        round.ParticipantId,
        [round.Gx1, round.Gx2, .. round.KnowledgeProofForX1, .. round.KnowledgeProofForX2]);

    private static WireWriter WriteRound2(JPakeRound2Payload round) =>
        WriteNumbers(round.ParticipantId, [round.A, .. round.KnowledgeProofForX2s]);

    private static WireWriter WriteRound3(JPakeRound3Payload round) => WriteNumbers(round.ParticipantId, [round.MacTag]);

    private static JPakeRound1Payload ReadRound1(WireReader message)
    {
        var name = ReadName(message);
        var (gx1, gx2) = (ReadElement(message), ReadElement(message));
        return new JPakeRound1Payload(name, gx1, gx2, ReadProof(message), ReadProof(message));
    }

    private static JPakeRound2Payload ReadRound2(WireReader message) =>
        new(ReadName(message), ReadElement(message), ReadProof(message));

    private static JPakeRound3Payload ReadRound3(WireReader message) =>
        new(ReadName(message), Within(ReadNumber(message), TagBound.Negate(), TagBound));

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

    /// <summary>A proof is a commitment, an element of the group, and a response, an exponent below the group's order.</summary>
    private static BigInteger[] ReadProof(WireReader message) => [ReadElement(message), ReadExponent(message)];

    private static BigInteger ReadElement(WireReader message) => Within(ReadNumber(message), BigInteger.One, Group.P);

    /// <summary>
    /// An exponent past the group's order proves just as well, since the generator comes round again, but a number of
    /// the modulus's size costs several times an honest check: it is turned away before any arithmetic.
    /// </summary>
    private static BigInteger ReadExponent(WireReader message) => Within(ReadNumber(message), BigInteger.Zero, Group.Q);

    /// <summary>Lets through a number from the least, included, to the bound, left out.</summary>
    private static BigInteger Within(BigInteger number, BigInteger least, BigInteger bound) =>
        number.CompareTo(least) >= 0 && number.CompareTo(bound) < 0
            ? number
            : throw new WireException("A number in a round is out of its range.");
}
