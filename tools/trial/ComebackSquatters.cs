using System.Collections.Concurrent;

namespace Marrowgate.Trial;

/// <summary>
/// Squatters who hold their line's keys and play a busy machine that lost its welcome: the moment the relay lets one
/// in, it drops its own line as a socket that does not know the relay would, and sends its very greeting again from
/// the same address and port. Let back in, it speaks once on the line, so that the relay holds its place again, then
/// says nothing until sent away; it joins afresh when its return is refused, or once it is gone. Only a relay of this
/// process shows the greeting that opened a line, as a recorder on the path would have seen it go by.
/// </summary>
internal sealed class ComebackSquatters(Relay relay, Forger forger)
{
    /// <summary>What a socket that does not know the relay answers its welcome with, the second time it is asked.</summary>
    private static readonly byte[] PeerNotFound = [15, 1];

    /// <summary>
    /// How the networking library marks a datagram sent without delivery. An empty one says only that the player is
    /// there, but it is tagged on the line, which is all the relay waits for before it tells the host of the guest.
    /// </summary>
    private const byte UnreliablePacket = 0;

    private const int RetryMs = 100;
    private const int AnswerLimitMs = 1000;
    private const int SentAwayLimitS = 30;

    /// <summary>Each seat the host was told of a guest in, and each seat a join was let into, with how many times.</summary>
    private readonly ConcurrentDictionary<byte, int> told = [];
    private readonly ConcurrentDictionary<byte, int> seated = [];
    private int dropped;
    private int letBackIn;

    public IPEndPoint RelayAt => new(IPAddress.Loopback, relay.Port);

    /// <summary>Lines the squatters dropped at once, each to come back on.</summary>
    public int Dropped => Volatile.Read(ref dropped);

    /// <summary>Returns that the relay took the line up again for.</summary>
    public int LetBackIn => Volatile.Read(ref letBackIn);

    /// <summary>
    /// Returns that the host was told of, as of a guest who arrived: the arrivals it heard of beyond the joins let into
    /// each seat, since a return gets a seat of its own but never hears which.
    /// </summary>
    public int Heard => told.Sum(seat => Math.Max(0, seat.Value - seated.GetValueOrDefault(seat.Key)));

    /// <summary>Hears what the relay tells the host of its guests' arrivals.</summary>
    public void Attend(Allocation host) => host.Connection.Received += (kind, seat, _) =>
    {
        if (kind == RelayPacket.GuestArrived)
            Count(told, seat);
    };

    /// <summary>A join of anyone else's was let into the seat, such as the friend's.</summary>
    public void Seated(byte seat) => Count(seated, seat);

    public void Squat(Allocation host, IPAddress from, CancellationToken stopping)
    {
        RelayConnection.LoopbackSource.Value = from;
        while (!stopping.IsCancellationRequested)
        {
            using var squatter = new RelayConnection();
            try
            {
                squatter.Open(RelayAt, RelayProtocol.Request(RelayRequest.Join, host.Code.Room), stopping);
            }
            catch (Exception refusal) when (refusal is OnlineException or OperationCanceledException)
            {
                stopping.WaitHandle.WaitOne(RetryMs);
                continue;
            }

            Seated(squatter.Seat);
            var at = squatter.LocalEndPoint!;
            if (!ComeBack(squatter, at))
                continue;
            forger.Send(Tagged(squatter.Line!, [UnreliablePacket]), at, RelayAt);
            SpinWait.SpinUntil(() => IsGone(squatter, at) || stopping.IsCancellationRequested, TimeSpan.FromSeconds(SentAwayLimitS));
        }
    }

    /// <summary>Drops the squatter's line and sends its greeting again; gives whether the relay took the line up again.</summary>
    private bool ComeBack(RelayConnection squatter, IPEndPoint at)
    {
        if (relay.LineTo(at)?.Request is not { } greeting)
            return false;
        forger.Send(Tagged(squatter.Line!, PeerNotFound), at, RelayAt);
        if (!SpinWait.SpinUntil(() => relay.LineTo(at) is not { ClosedAt: 0 }, AnswerLimitMs))
            return false;
        Interlocked.Increment(ref dropped);
        forger.Send(greeting, at, RelayAt);
        if (!SpinWait.SpinUntil(() => relay.LineTo(at) is { ClosedAt: 0 }, AnswerLimitMs))
            return false;
        Interlocked.Increment(ref letBackIn);
        return true;
    }

    /// <summary>Sent away, or its line dropped by the relay.</summary>
    private bool IsGone(RelayConnection squatter, IPEndPoint at) => squatter.HasEnded || relay.LineTo(at) is not { ClosedAt: 0 };

    private static void Count(ConcurrentDictionary<byte, int> seats, byte seat) => seats.AddOrUpdate(seat, 1, (_, count) => count + 1);

    private static byte[] Tagged(TaggedLine line, byte[] packet)
    {
        var buffer = new byte[packet.Length + TaggedLine.TagSize];
        packet.CopyTo(buffer, 0);
        return buffer[..line.Seal(buffer, packet.Length)];
    }
}
