using System.Net;

namespace Marrowgate.Platform.Network;

public sealed partial class Allocation
{
    private const int OpeningLimitMs = 9000;

    /// <summary>
    /// How often a host tells the relay that its game is still there, far within the relay's idle limit: a third of the
    /// limit that the relay tells, and never less often than this.
    /// </summary>
    private const int StayIntervalMs = 30_000;

    private const int ShortestStayIntervalMs = 250;

    /// <summary>Failed key exchanges after which a host closes its room, since each may have tested a guess at the code.</summary>
    internal const int MostWrongGuesses = 10;

    /// <summary>
    /// Exchanges that may still fail: each one takes a guess while it runs, and gives it back if it succeeds, or if it
    /// ended before the guest could learn anything about the secret.
    /// </summary>
    private int guessesLeft = MostWrongGuesses;
    private int wrongGuesses;

    /// <summary>Exchanges in which a guest's guess at the code was tested and found wrong.</summary>
    internal int WrongGuesses => Volatile.Read(ref wrongGuesses);

    internal Task<Allocation> HostAsync(int guests, CancellationToken abandoned = default) => OpenAsync(abandoned, () =>
    {
        IsHost = true;
        var address = relayAddress is null ? StartLocalRelay() : RelayFinder.Resolve(relayAddress, cancellation.Token);
        var request = RelayProtocol.Request(RelayRequest.Host, [(byte)Math.Clamp(guests, 1, RelayProtocol.MostGuests)]);
        var room = Connection.Open(address, request, cancellation.Token);
        Code = JoinCode.Parse(room + JoinCode.RandomHalf()) ?? throw new OnlineException(OnlineException.Unreachable);
        lock (stayGate)
            staying = new Timer(_ => Connection.Send(RelayPacket.Stay, RelayRoom.HostSeat), null, stayEveryMs, stayEveryMs);
    });

    internal Task<Allocation> JoinAsync(JoinCode code, CancellationToken abandoned = default) => OpenAsync(abandoned, () =>
    {
        Code = code;
        var address = relayAddress is null
            ? RelayFinder.Search(code.Room, useLocalNetwork, cancellation.Token)
            : RelayFinder.Resolve(relayAddress, cancellation.Token);

        var link = links[RelayRoom.HostSeat] = new SecureLink(Connection, RelayRoom.HostSeat);
        Connection.Open(address, RelayProtocol.Request(RelayRequest.Join, code.Room), cancellation.Token);
        var exchange = new KeyExchange(code, isHost: false);
        var agreeing = link.AgreeKeyAsync(exchange);
        agreeing.Wait(cancellation.Token);

        // The room is there: the exchange fails on a wrong secret, on a host's game that does not answer in time, or on
        // the join's end at the relay first, which says why when it was not the host's game that ended it.
        if (agreeing.Result is not { } key)
            throw new OnlineException(WhyNoKey(exchange));
        var handshake = link.OpenAsync(pipe => Dtls.Connect(pipe, exchange.Name, key));
        handshake.Wait(cancellation.Token);
        if (!handshake.Result)
            throw new OnlineException(OnlineException.Unreachable);
        opened.Enqueue(link);
    });

    private string WhyNoKey(KeyExchange exchange) => exchange.FoundSecretsDiffer ? OnlineException.WrongSecret
        : !Connection.WasSentAway ? OnlineException.NoAnswer
        : Connection.SawRelayStop ? OnlineException.RelayStoppedCause + "."
        : Connection.SentAwayBecause ?? OnlineException.EndedUnchecked;

    private async Task<Allocation> OpenAsync(CancellationToken abandoned, Action open)
    {
        cancellation.CancelAfter(OpeningLimitMs);
        using var abandoning = abandoned.Register(cancellation.Cancel);
        try
        {
            await (opening = OnOwnThread(open)).ConfigureAwait(false);
            return this;
        }
        catch (Exception exception)
        {
            Release();
            if (exception is OperationCanceledException)
                throw new OnlineException(OnlineException.Unreachable);
            throw;
        }
    }

    private IPEndPoint StartLocalRelay()
    {
        var options = new RelayOptions { IsLocal = true, LoopbackOnly = !useLocalNetwork, MaxRooms = 1 };
        localRelay = Enumerable.Range(RelayProtocol.FirstLocalPort, RelayProtocol.LocalPortCount)
            .Select(port => Relay.TryStart(options with { Port = port }))
            .FirstOrDefault(relay => relay is not null);
        return new IPEndPoint(IPAddress.Loopback, localRelay?.Port ?? throw new OnlineException(OnlineException.NoSocket));
    }

    /// <summary>
    /// A guest who does not know the secret loses the seat, and the session never hears of it. The relay hears of each
    /// guess that was tested, and of each that was right, and turns away an address that keeps failing.
    /// </summary>
    private async Task GreetAsync(byte seat)
    {
        var link = new SecureLink(Connection, seat);
        if (!links.TryAdd(seat, link))
            return;

        var exchange = new KeyExchange(Code, isHost: true, testing: () => Connection.Send(RelayPacket.GuessTested, seat));
        if (await AgreeWithGuestAsync(link, exchange).ConfigureAwait(false) is { } key
            && await link.OpenAsync(pipe => Dtls.Accept(pipe, exchange.PartnerName!, key)).ConfigureAwait(false))
            opened.Enqueue(link);
        else
            link.Dismiss();
    }

    /// <summary>
    /// Gives the key that a guest agreed, or null. Only an exchange that tested a guess counts against the room, and the
    /// one that makes the guesses run out closes it: nonsense, silence or a guest who leaves early costs nothing.
    /// </summary>
    private async Task<byte[]?> AgreeWithGuestAsync(SecureLink link, KeyExchange exchange)
    {
        if (Code.Secret.Length == 0 || !TakeGuess())
            return null;

        if (await link.AgreeKeyAsync(exchange).ConfigureAwait(false) is { } key && exchange.PartnerName is not null)
        {
            Interlocked.Increment(ref guessesLeft);
            Connection.Send(RelayPacket.GuessRight, link.Seat);
            return key;
        }

        if (!exchange.HasTestedAGuess)
            Interlocked.Increment(ref guessesLeft);
        else if (Interlocked.Increment(ref wrongGuesses) == MostWrongGuesses)
            CloseRoom(OnlineException.TooManyWrongGuesses);
        return null;
    }

    /// <summary>The relay told its idle limit, perhaps before the room's code was even made.</summary>
    private void StayWithin(byte[] payload)
    {
        if (payload.Length < sizeof(uint))
            return;
        var limitMs = new WireReader(payload).ReadUInt32();
        lock (stayGate)
        {
            stayEveryMs = (int)Math.Clamp(limitMs / 3, ShortestStayIntervalMs, StayIntervalMs);
            staying?.Change(stayEveryMs, stayEveryMs);
        }
    }

    private bool TakeGuess()
    {
        if (Interlocked.Decrement(ref guessesLeft) >= 0)
            return true;
        Interlocked.Increment(ref guessesLeft);
        return false;
    }
}
