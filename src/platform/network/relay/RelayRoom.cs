using System.Net;

namespace Marrowgate.Platform.Network;

/// <summary>A host at the relay and the guests who joined it.</summary>
internal sealed class RelayRoom(string name, int capacity, IPAddress origin, long number)
{
    public const byte HostSeat = 0;

    /// <summary>Tested guesses from one address that fail before that address may try this room no more.</summary>
    public const int MostFailedGuessesPerAddress = 3;

    /// <summary>Addresses whose failures are kept; the host's game closes its room well before that many.</summary>
    private const int MostFailingAddresses = 32;

    private readonly Dictionary<IPAddress, int> failedGuesses = [];
    private byte lastSeat;
    private long keptAt = Environment.TickCount64;
    private bool hasHeardFromHost;
    private bool hasCarriedToHost;

    public string Name => name;

    public IPAddress Origin => origin;

    /// <summary>Rooms are numbered as they open, so that the oldest is the lowest.</summary>
    public long Number => number;

    /// <summary>Everyone in the room by seat, the host included.</summary>
    public Dictionary<byte, RelayMember> Members { get; } = [];

    public bool IsFull => Members.Count > capacity;

    /// <summary>Whether any guest, honest or not, was ever let into the room.</summary>
    public bool HasSeatedAGuest { get; set; }

    public bool HasBeenIdleFor(TimeSpan limit) => Environment.TickCount64 - keptAt > limit.TotalMilliseconds;

    /// <summary>The host's game says it is still there.</summary>
    public void Keep() => (keptAt, hasHeardFromHost, hasCarriedToHost) = (Environment.TickCount64, false, false);

    /// <summary>
    /// The room is kept only once packets have passed both ways between its host and its guests: a trickle in one
    /// direction, which costs a squatter nothing, keeps nothing.
    /// </summary>
    public void MarkCarried(bool toHost)
    {
        hasCarriedToHost |= toHost;
        hasHeardFromHost |= !toHost;
        if (hasHeardFromHost && hasCarriedToHost)
            Keep();
    }

    public int SeatsHeldBy(IPAddress origin) => Members.Values.Count(member => member.Origin.Equals(origin));

    /// <summary>A tested guess counts as failed until the host says it was right.</summary>
    public void CountGuess(IPAddress origin, bool wasRight)
    {
        var failed = failedGuesses.GetValueOrDefault(origin) + (wasRight ? -1 : 1);
        if (failed <= 0)
            failedGuesses.Remove(origin);
        else if (failedGuesses.Count < MostFailingAddresses || failedGuesses.ContainsKey(origin))
            failedGuesses[origin] = failed;
    }

    public bool HasTurnedAway(IPAddress origin) => failedGuesses.GetValueOrDefault(origin) >= MostFailedGuessesPerAddress;

    /// <summary>Seats are handed out in turn, so that a late packet for a guest who left does not reach the next one.</summary>
    public byte NextSeat()
    {
        while (Members.ContainsKey(lastSeat))
            lastSeat++;
        return lastSeat++;
    }
}
