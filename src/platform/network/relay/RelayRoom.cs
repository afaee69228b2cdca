using System.Net;

namespace Marrowgate.Platform.Network;

/// <summary>A host at the relay and the guests who joined it.</summary>
/// <remarks>
/// A seat is a guest's once the host has found that it knows the code. Until then one more guest than the room seats may
/// try at once, each address no more than the room seats, so that a stranger who only knows the room's name never keeps
/// out a friend who knows the whole code: the friend tries beside the stranger, and whoever proves the code takes the seat.
/// Strangers from several addresses who take every place to try pay for each join that kept someone out with a wait. A
/// guest let back in on a line it lost at once holds no place until it speaks there: a recording of its greeting, which
/// nobody can speak behind, holds none at all.
/// </remarks>
internal sealed class RelayRoom(string name, int capacity, IPAddress origin, long number, TimeSpan firstWait)
{
    public const byte HostSeat = 0;

    /// <summary>Tested guesses from one address that fail before that address may try this room no more.</summary>
    public const int MostFailedGuessesPerAddress = 3;

    /// <summary>Addresses whose failures are kept; the host's game closes its room well before that many.</summary>
    private const int MostFailingAddresses = 32;

    /// <summary>The longest that an address waits after a join that tested no guess, however many it made.</summary>
    private const long LongestWaitMs = 10 * 60_000;

    /// <summary>Addresses whose joins that tested nothing are kept; beyond them, the one whose wait ends first is forgotten.</summary>
    private const int MostWaitingAddresses = 64;

    private readonly Dictionary<IPAddress, int> failedGuesses = [];
    private readonly Dictionary<IPAddress, (int Count, long Until)> waits = [];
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

    /// <summary>Whether every seat is a guest's who knew the code.</summary>
    public bool IsFull => Guests(proved: true) >= capacity;

    /// <summary>Whether every place to try the code is taken by a join still under way.</summary>
    public bool IsContested => Guests(proved: false) > capacity;

    /// <summary>The guests holding a place to try the code.</summary>
    private IEnumerable<RelayMember> Contenders => Members.Values.Where(member => !member.IsHost && !member.IsProved && !member.IsUnheard);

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

    /// <summary>Whether the address is trying the code in as many places as the room seats, and may try in no more.</summary>
    public bool IsTryingAllItMay(IPAddress origin) => Contenders.Count(member => member.Origin.Equals(origin)) >= capacity;

    /// <summary>
    /// A join from this address found every place to try taken: the joins from elsewhere that hold them now keep
    /// someone out, and are charged for it should they end having tested nothing.
    /// </summary>
    public void KeepOut(IPAddress origin)
    {
        foreach (var contender in Contenders.Where(contender => !contender.Origin.Equals(origin)))
            contender.KeptSomeoneOut = true;
    }

    /// <summary>Whether the address must still wait after its joins that tested no guess, beyond the wait that ends when given.</summary>
    public bool MustWait(IPAddress origin, long butTheWaitEnding = 0) =>
        waits.TryGetValue(origin, out var wait) && wait.Until > Environment.TickCount64 && wait.Until != butTheWaitEnding;

    /// <summary>
    /// A guest that kept someone out left, or was sent away, without having a guess tested: its address waits before it
    /// may join again, a wait that doubles each time, so that such joins hold the seat for an ever smaller share of the
    /// time. A join that kept nobody out, such as a friend's that it gave up on, costs nothing.
    /// </summary>
    public long HeldInVain(IPAddress origin)
    {
        var count = waits.GetValueOrDefault(origin).Count + 1;
        if (!waits.ContainsKey(origin) && waits.Count >= MostWaitingAddresses)
            waits.Remove(waits.MinBy(wait => wait.Value.Until).Key);
        var waitMs = Math.Min(LongestWaitMs, (long)firstWait.TotalMilliseconds << Math.Min(count - 1, 20));
        waits[origin] = (count, Environment.TickCount64 + waitMs);
        return waits[origin].Until;
    }

    /// <summary>The host found that the guest knew the code; gives the guests who no longer have a seat to try for.</summary>
    public List<RelayMember> Seat(RelayMember guest)
    {
        guest.IsProved = true;
        waits.Remove(guest.Origin);
        return IsFull ? [.. Members.Values.Where(member => !member.IsHost && !member.IsProved)] : [];
    }

    private int Guests(bool proved) => Members.Values.Count(member => !member.IsHost && !member.IsUnheard && member.IsProved == proved);

    /// <summary>Seats are handed out in turn, so that a late packet for a guest who left does not reach the next one.</summary>
    public byte NextSeat()
    {
        while (Members.ContainsKey(lastSeat))
            lastSeat++;
        return lastSeat++;
    }
}
