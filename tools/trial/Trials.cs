using System.Collections.Concurrent;

namespace Marrowgate.Trial;

/// <summary>The attacks on a relay, each bounded in count and time, from loopback addresses only.</summary>
internal sealed class Trials(RelayUnderTrial relay)
{
    private const int FloodAddresses = 20_000;
    private const int FloodPerSecond = 10_000;
    private const int FloodBuildUpMs = 2000;
    private const int MeetLimitS = 30;
    private const int Resends = 3;
    private const int ResendGapMs = 200;

    /// <summary>Long enough for a relay's pings and resent welcomes to a peer it had let in.</summary>
    private const int ListenMs = 3000;

    private const int RoomsTried = 8;
    private const int HostsAtOnce = 40;
    private const int HostBlock = 40;
    private const int GuestBlock = 41;
    private const int MeetingBlock = 50;

    private readonly ConcurrentQueue<string> errors = [];
    private readonly ConcurrentDictionary<string, int> refusals = [];

    public IReadOnlyCollection<string> Errors => errors;

    public void Fail(string error) => errors.Enqueue(error);

    /// <summary>Every datagram of one meeting, both ways, as a wiretap between the players and the relay saw it.</summary>
    public async Task<byte[][]> WireOfAMeetingAsync()
    {
        using var wiretap = new LossyProxy(relay.Port);
        await Meeting.UseRelayAsync(wiretap.Address);
        try
        {
            await Meeting.MeetAsync(null, null);
            return [.. wiretap.Captured];
        }
        finally
        {
            await Meeting.UseRelayAsync(relay.Address);
        }
    }

    public async Task<double> MeetUnderFloodAsync(byte[][] wire)
    {
        using var flood = new Flood(relay.EndPoint, wire, FloodAddresses, FloodPerSecond, TimeSpan.FromSeconds(MeetLimitS));
        await Task.Delay(FloodBuildUpMs);
        var met = await MeetWithinAsync(Stranger.Address(MeetingBlock, 0), Stranger.Address(MeetingBlock, 1));
        Note($"flood: {flood.Sent} requests from {FloodAddresses} addresses, {flood.PerSecond:0} a second");
        if (met is null)
            Fail($"A host and a guest did not meet within {MeetLimitS} s under the flood.");
        return met?.Met ?? MeetLimitS;
    }

    /// <summary>Bytes that came back to strangers who replay what they heard and never answer, over what they sent.</summary>
    public double UnprovenAmplification(byte[][] wire)
    {
        var strangers = wire.Select((_, n) => new Stranger(Stranger.Address(HostBlock - 1, n))).ToList();
        for (var resend = 0; resend < Resends; resend++)
        {
            for (var n = 0; n < wire.Length; n++)
                strangers[n].Send(wire[n], relay.EndPoint);
            Thread.Sleep(ResendGapMs);
        }

        Thread.Sleep(ListenMs);
        strangers.ForEach(stranger => stranger.Dispose());
        Note($"strangers: {strangers.Sum(s => s.DatagramsReceived)} datagrams back for {Resends * wire.Length} sent");
        return (double)strangers.Sum(stranger => stranger.BytesReceived) / strangers.Sum(stranger => stranger.BytesSent);
    }

    public async Task<int> RoomsOneAddressHoldsAsync()
    {
        List<Allocation> held = [];
        try
        {
            for (var room = 0; room < RoomsTried; room++)
                held.Add(await Meeting.HostAsync(Stranger.Address(MeetingBlock, 2)));
        }
        catch (OnlineException refusal)
        {
            Note($"room {held.Count + 1}: {refusal.Message}");
        }
        held.ForEach(room => room.Release());
        return held.Count;
    }

    /// <summary>
    /// Guests who know a room but not its secret try to join it, a few hosts at a time; a host whose room was closed
    /// hosts anew from another address. A try counts as a join only when the two sides exchanged what they sent.
    /// </summary>
    public async Task<(int Joined, int Tried)> WrongCodeJoinsAsync(int tries, TimeSpan longest)
    {
        var clock = Stopwatch.StartNew();
        var (tried, joined, refused, hosted, guests) = (0, 0, 0, 0, 0);
        await Task.WhenAll(Enumerable.Range(0, HostsAtOnce).Select(_ => Task.Run(FendOffAsync)));
        Note($"wrong codes: {joined + refused} tries in {clock.Elapsed.TotalSeconds:0} s, {hosted} rooms; "
            + string.Join(", ", refusals.Select(refusal => $"{refusal.Value} \"{refusal.Key}\"")));
        return (joined, joined + refused);

        async Task FendOffAsync()
        {
            Allocation? host = null;
            while (clock.Elapsed < longest && Interlocked.Increment(ref tried) <= tries)
            {
                if (host is null || host.IsLost)
                {
                    host?.Release();
                    host = await TryHostAsync(Stranger.Address(HostBlock, Interlocked.Increment(ref hosted)));
                }

                if (host is null)
                    break;
                if (await TryWrongCodeAsync(host, () => Stranger.Address(GuestBlock, Interlocked.Increment(ref guests))))
                    Interlocked.Increment(ref joined);
                else
                    Interlocked.Increment(ref refused);
            }
            host?.Release();
        }
    }

    public static void Note(string line) => Console.Error.WriteLine(line);

    private static string WrongCode(string code)
    {
        string wrong;
        do
            wrong = code[..(code.Length / 2)] + JoinCode.RandomHalf();
        while (wrong == code);
        return wrong;
    }

    /// <summary>An honest host that cannot open a room is a failure of the relay.</summary>
    private async Task<Allocation?> TryHostAsync(IPAddress from)
    {
        try
        {
            return await Meeting.HostAsync(from);
        }
        catch (OnlineException refusal)
        {
            Fail($"A host from {from} was refused: {refusal.Message}");
            return null;
        }
    }

    /// <summary>Each try comes from an address of its own, as the many machines of a crowd of guessers would.</summary>
    private async Task<bool> TryWrongCodeAsync(Allocation host, Func<IPAddress> guestAddress)
    {
        while (true)
        {
            try
            {
                var (guest, _, _) = await Meeting.JoinAsync(host, WrongCode(host.Code.Text), guestAddress());
                guest.Release();
                return true;
            }
            catch (OnlineException busy) when (busy.Message is "Session is full." or OnlineException.SeatContested && !host.IsLost)
            {
                // The last guest has not been sent away yet.
                await Task.Delay(ResendGapMs);
            }
            catch (OnlineException refusal)
            {
                refusals.AddOrUpdate(refusal.Message, 1, (_, seen) => seen + 1);
                return false;
            }
        }
    }

    /// <summary>
    /// Tries again until the host and the guest have met, and tells how long that took, and how long they then played
    /// together, up to the seconds asked for.
    /// </summary>
    public static async Task<(double Met, double Held)?> MeetWithinAsync(IPAddress? hostFrom, IPAddress? guestFrom, double holdSeconds = 0)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < MeetLimitS)
        {
            try
            {
                var (_, held) = await Meeting.MeetAsync(hostFrom, guestFrom, holdSeconds);
                return (clock.Elapsed.TotalSeconds - held, held);
            }
            catch (OnlineException failure)
            {
                Note($"meeting: {failure.Message}");
            }
        }
        return null;
    }
}
