using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Agreement.JPake;
using Org.BouncyCastle.Crypto.Digests;
using Org.BouncyCastle.Security;
using BigInteger = Org.BouncyCastle.Math.BigInteger;

namespace Marrowgate.Platform.Network;

/// <summary>
/// Host and guest turn the code's short secret into the link's key, in three rounds through the relay. Whoever answers
/// in the other's place, the relay included, learns from each attempt only whether its one guess was right, and the
/// last round tells each end at once whether the other knew the secret.
/// </summary>
internal sealed partial class KeyExchange
{
    /// <summary>
    /// How long the rounds may take together; an honest peer needs a few round trips. A guest that falls silent holds
    /// the room's seat this long.
    /// </summary>
    private const int LimitMs = 4000;

    private const int KeySize = 32;

    /// <summary>Hex digits of the word drawn for each attempt.</summary>
    private const int WordLength = 16;

    private static readonly JPakePrimeOrderGroup Group = JPakePrimeOrderGroups.NIST_3072;

    private readonly string room;
    private readonly string secret;
    private readonly bool isHost;
    private readonly Action? testing;

    /// <param name="code">The room goes into what both ends prove, so a transcript from one game fails in every other.</param>
    /// <param name="testing">Runs just before this end sends what lets the other learn whether its guess was right.</param>
    public KeyExchange(JoinCode code, bool isHost, Action? testing = null)
    {
        (room, secret, this.isHost, this.testing) = (code.RoomName, code.Secret, isHost, testing);
        Name = Describe(isHost, RandomNumberGenerator.GetHexString(WordLength));
    }

    /// <summary>This end's name in the exchange: its role, the room and a word drawn for this attempt alone.</summary>
    public string Name { get; }

    /// <summary>What the other end called itself, once the exchange has succeeded.</summary>
    public string? PartnerName { get; private set; }

    /// <summary>
    /// Whether this end has answered the other's round that depends on the secret. Only from then on can the other end
    /// learn whether its guess was right, so only then did the attempt cost a guess.
    /// </summary>
    public bool HasTestedAGuess { get; private set; }

    /// <summary>Whether the other end's proof, once a guess was tested, showed that the two ends hold different secrets.</summary>
    public bool FoundSecretsDiffer { get; private set; }

    /// <summary>Blocks until both ends have shown that they share the secret. Null when the other end did not, or fell silent.</summary>
    public byte[]? Agree(DatagramPipe lane)
    {
        var rounds = new KeyRounds(lane, Environment.TickCount64 + LimitMs);
        try
        {
            return Run(rounds);
        }
        catch (Exception exception) when (exception is CryptoException or WireException or TimeoutException
            or OperationCanceledException or ArgumentException or InvalidOperationException)
        {
            // Past the test of the guess, all that can prove false is the other end's confirmation of the key.
            FoundSecretsDiffer = exception is CryptoException && HasTestedAGuess;
            return null;
        }
    }

    private byte[] Run(KeyRounds rounds)
    {
        var self = new JPakeParticipant(Name, secret.ToCharArray(), Group, new Sha256Digest(), new SecureRandom());

        rounds.Send(WriteRound1(self.CreateRound1PayloadToSend()));
        var first = ReadRound1(rounds.Receive());
        if (!IsPartner(first.ParticipantId))
            throw new CryptoException("The other end speaks for another room.");
        self.ValidateRound1PayloadReceived(first);

        rounds.Send(WriteRound2(self.CreateRound2PayloadToSend()));
        self.ValidateRound2PayloadReceived(ReadRound2(rounds.Receive()));

        var material = self.CalculateKeyingMaterial();
        HasTestedAGuess = true;
        testing?.Invoke();
        rounds.Send(WriteRound3(self.CreateRound3PayloadToSend(material)));
        self.ValidateRound3PayloadReceived(ReadRound3(rounds.Receive()), material);

        PartnerName = first.ParticipantId;
        return LinkKey(material, first.ParticipantId);
    }

    /// <summary>The partner plays the other role in this very room.</summary>
    private bool IsPartner(string name)
    {
        var role = Describe(!isHost, "");
        return name.Length == role.Length + WordLength && name.StartsWith(role, StringComparison.Ordinal);
    }

    /// <summary>Bound to both names, so that no other attempt, in this room or another, ever shares it.</summary>
    private byte[] LinkKey(BigInteger material, string partner)
    {
        var (hostName, guestName) = isHost ? (Name, partner) : (partner, Name);
        var context = Encoding.UTF8.GetBytes($"{hostName}\n{guestName}");
        return HKDF.DeriveKey(HashAlgorithmName.SHA256, material.ToByteArrayUnsigned(), KeySize, salt: [], info: context);
    }

    private string Describe(bool asHost, string word) => $"{(asHost ? "host" : "guest")} {room} {word}";
}
