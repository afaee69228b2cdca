using System.Net;

namespace Marrowgate.Platform.Network;

/// <summary>Where a relay listens and how much it puts up with.</summary>
public sealed record RelayOptions
{
    /// <summary>The port to listen on; 0 takes any free one.</summary>
    public int Port { get; init; } = Relay.DefaultPort;

    public bool LoopbackOnly { get; init; }

    /// <summary>Enough for a few thousand games at once.</summary>
    public int MaxRooms { get; init; } = 4096;

    public int MaxRoomsPerAddress { get; init; } = 2;

    /// <summary>Seats one address may hold at once, as host or guest: two games between two players behind one router.</summary>
    public int MaxSeatsPerAddress { get; init; } = 4;

    /// <summary>A room that forwards nothing for this long is closed, so that a forgotten one gives its place back.</summary>
    public TimeSpan IdleRoomLimit { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>Attempts to host or join that one address may make in a minute.</summary>
    public int AttemptsPerMinute { get; init; } = 30;

    /// <summary>
    /// How long an address waits to join a room again after its first join there that tested no guess at the code; each
    /// further one doubles it.
    /// </summary>
    internal TimeSpan FirstWaitAfterNoGuess { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>What one peer may send, reliably and again unreliably. A busy fight takes about a tenth of it.</summary>
    public int BytesPerSecond { get; init; } = 128 * 1024;

    /// <summary>Lines that the relay dropped and still keeps a moment, for a player who comes straight back; the oldest go first.</summary>
    internal int MostLingeringLines { get; init; } = 4096;

    /// <summary>The relay runs inside a game: it answers searches, and only its own machine may host on it.</summary>
    internal bool IsLocal { get; init; }

    internal IPAddress AddressV4 => LoopbackOnly ? IPAddress.Loopback : IPAddress.Any;

    internal IPAddress AddressV6 => LoopbackOnly ? IPAddress.IPv6Loopback : IPAddress.IPv6Any;
}
