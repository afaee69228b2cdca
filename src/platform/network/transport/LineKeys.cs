using System.Security.Cryptography;
using Org.BouncyCastle.Math.EC.Rfc7748;
using Org.BouncyCastle.Security;

namespace Marrowgate.Platform.Network;

/// <summary>
/// The two halves of a key agreement that gives a player and its relay the secret of their line. Each half crosses the
/// path in clear, yet someone who sees both still cannot work out the secret. The player's half is new for each line and
/// the relay's for each few seconds, and the line's key is bound as well to the proof that the relay made for that
/// player's one question, so that no two lines ever share a key.
/// </summary>
internal sealed class LineKeys
{
    public const int Size = X25519.PointSize;

    private const int LineKeySize = 32;

    private static ReadOnlySpan<byte> Purpose => "Marrowgate line tags"u8;

    private readonly byte[] secret = new byte[X25519.ScalarSize];

    public LineKeys()
    {
        X25519.GeneratePrivateKey(new SecureRandom(), secret);
        X25519.GeneratePublicKey(secret, Public);
    }

    /// <summary>The half that is handed to the other end.</summary>
    public byte[] Public { get; } = new byte[Size];

    /// <summary>
    /// The player's end of the line to a relay that handed out the given half with the given proof; null when that half
    /// is worthless.
    /// </summary>
    public TaggedLine? ToRelay(ReadOnlySpan<byte> relayKey, ReadOnlySpan<byte> proof) =>
        Agree(relayKey, Public, relayKey, proof) is { } keys ? new TaggedLine(keys.ToRelay, keys.ToPlayer, Public) : null;

    /// <summary>The relay's end of the line to a player that sent the given half and proof; null when that half is worthless.</summary>
    public TaggedLine? ToPlayer(ReadOnlySpan<byte> playerKey, ReadOnlySpan<byte> proof) =>
        Agree(playerKey, playerKey, Public, proof) is { } keys ? new TaggedLine(keys.ToPlayer, keys.ToRelay, playerKey.ToArray()) : null;

    /// <summary>A key for each direction, so that nothing a player sent is ever taken for something its relay said.</summary>
    private (byte[] ToRelay, byte[] ToPlayer)? Agree(
        ReadOnlySpan<byte> theirs, ReadOnlySpan<byte> player, ReadOnlySpan<byte> relay, ReadOnlySpan<byte> proof)
    {
        if (theirs.Length != Size)
            return null;
        var shared = new byte[X25519.PointSize];
        if (!X25519.CalculateAgreement(secret, theirs, shared))
            return null;

        var keys = HKDF.DeriveKey(HashAlgorithmName.SHA256, shared, 2 * LineKeySize, salt: [], info: [.. Purpose, .. player, .. relay, .. proof]);
        return (keys[..LineKeySize], keys[LineKeySize..]);
    }
}
