using System.Security.Cryptography;
using System.Text;

namespace Marrowgate.Platform.Network;

/// <summary>What a host tells its guest: the name of a room at the relay, then a secret that only the two ever see.</summary>
internal sealed class JoinCode(string room, string secret)
{
    private const int HalfLength = 6;

    /// <summary>Without B 8, G, I L 1, O Q 0, S 5, V and Z 2, each too easily read as another character.</summary>
    internal const string Alphabet = "ACDEFHJKMNPRTUWXY34679";

    /// <summary>The secret is short enough to type, so each guess at it is made to cost this many rounds.</summary>
    private const int KeyRounds = 200_000;
    private const int KeySize = 32;

    public string Text => room + secret;

    public byte[] Room => Encoding.ASCII.GetBytes(room);

    public static string RandomHalf() => RandomNumberGenerator.GetString(Alphabet, HalfLength);

    public static JoinCode? Parse(string text) =>
        text.Length == 2 * HalfLength && text.All(Alphabet.Contains) ? new(text[..HalfLength], text[HalfLength..]) : null;

    public byte[] DeriveKey() => Rfc2898DeriveBytes.Pbkdf2(secret, Room, KeyRounds, HashAlgorithmName.SHA256, KeySize);
}
