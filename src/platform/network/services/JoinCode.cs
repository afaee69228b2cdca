using System.Security.Cryptography;
using System.Text;

namespace Marrowgate.Platform.Network;

/// <summary>What a host tells its guest: the name of a room at the relay, then a secret that only the two ever see.</summary>
internal sealed class JoinCode(string room, string secret)
{
    private const int HalfLength = 6;

    /// <summary>Without B 8, G, I L 1, O Q 0, S 5, V and Z 2, each too easily read as another character.</summary>
    internal const string Alphabet = "ACDEFHJKMNPRTUWXY34679";

    public string Text => room + secret;

    public byte[] Room => Encoding.ASCII.GetBytes(room);

    public string RoomName => room;

    /// <summary>Never sent, in any form: the link's key exchange proves that both ends know it.</summary>
    public string Secret => secret;

    public static string RandomHalf() => RandomNumberGenerator.GetString(Alphabet, HalfLength);

    public static JoinCode? Parse(string text) =>
        text.Length == 2 * HalfLength && text.All(Alphabet.Contains) ? new(text[..HalfLength], text[HalfLength..]) : null;
}
