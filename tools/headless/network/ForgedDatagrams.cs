namespace Marrowgate.Headless;

/// <summary>What an attacker who forges a player's or a relay's address would send in its name, of every shape.</summary>
public static class ForgedDatagrams
{
    /// <summary>The networking library tells a packet's kind by the low five bits of its first byte, and more by the rest.</summary>
    private const int FirstBytes = 256;

    private const byte ConnectRequest = 6;
    private const byte KindBits = 0x1f;

    /// <summary>The library's unreliable packet, which carries the relay's own packets behind it.</summary>
    private const byte Unreliable = 0;

    /// <summary>The relay's own goodbye and guest-left packets, as the seat they name.</summary>
    private static readonly byte[][] RelayFarewells = [[4, 0], [4, 1], [3, 1], [3, 2]];

    private static readonly int[] BodyLengths = [0, 1, 4, 12, 40];

    /// <summary>Two bytes are a whole control packet of several kinds: which question or which answer it is.</summary>
    private static readonly byte[] SecondBytes = [0, 1];
    private static readonly int[] GarbageLengths = [1, 2, 3, 7, 20, 64, 300, 980, 1400];

    /// <summary>
    /// Every first byte with bodies of several lengths and alone with each second byte, goodbyes, each datagram seen on the wire as it was, each
    /// request to connect seen there with every byte after the first raised (a later time, another number), and noise.
    /// </summary>
    public static List<byte[]> Shapes(IEnumerable<byte[]> wire, Random random)
    {
        var seen = wire.ToList();
        return
        [
            .. Enumerable.Range(0, FirstBytes).SelectMany(first => BodyLengths.Select(length => (byte[])[(byte)first, .. random.GetItems<byte>(Bytes, length)])),
            .. Enumerable.Range(0, FirstBytes).SelectMany(first => SecondBytes.Select(second => (byte[])[(byte)first, second])),
            .. RelayFarewells.Select(farewell => (byte[])[Unreliable, .. farewell]),
            .. seen,
            .. seen.Where(IsConnectRequest).SelectMany(LaterRequests),
            .. GarbageLengths.SelectMany(length => Enumerable.Range(0, 4).Select(_ => random.GetItems<byte>(Bytes, length))),
        ];
    }

    /// <summary>
    /// Answers in the shape of one seen on the wire, to another question: it as it was, with each byte after the first
    /// raised, cut short at every length, one byte longer, and its start with noise behind.
    /// </summary>
    public static List<byte[]> AnswersLike(byte[] answer, Random random) =>
    [
        answer,
        .. LaterRequests(answer),
        .. Enumerable.Range(1, answer.Length - 1).Select(length => answer[..length]),
        [.. answer, 0],
        .. Enumerable.Range(1, answer.Length - 1).Select(kept => (byte[])[.. answer[..kept], .. random.GetItems<byte>(Bytes, answer.Length - kept)]),
    ];

    private static byte[] Bytes { get; } = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];

    private static bool IsConnectRequest(byte[] datagram) => datagram.Length > 1 && (datagram[0] & KindBits) == ConnectRequest;

    private static IEnumerable<byte[]> LaterRequests(byte[] request) => Enumerable.Range(1, request.Length - 1).Select(at =>
    {
        var later = request.ToArray();
        later[at]++;
        return later;
    });
}
