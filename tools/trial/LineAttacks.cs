using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Marrowgate.Trial;

/// <summary>
/// Attacks on the line between a player and the relay: answers forged in the relay's name before a line opens, greetings
/// recorded on the way and sent again, a stranger in the name of a player who just left, and one address that asks to
/// join as fast as it can. Each is bounded in count and time, on loopback.
/// </summary>
internal sealed class LineAttacks(RelayUnderTrial relay, Trials trials)
{
    private const int ForgedBlock = 53;
    private const int ReplayBlock = 54;
    private const int LingerBlock = 55;
    private const int JoinerBlock = 56;

    private const int Meetings = 50;

    /// <summary>A connect that takes longer than this was held up: one not met by forgeries takes a fraction of it.</summary>
    private const double StalledS = 2.5;

    private const int ReplaySends = 3;
    private const int ReplayListenMs = 500;
    private static readonly double[] ReplayDelaysS = [1, 7.5, 40];

    private const int LingerS = 10;
    private const int AnswerWaitMs = 2;

    private const int JoinsPerSecond = 300;
    private const int JoiningS = 10;
    private const int Joiners = 6;
    private const int AfterJoiningMs = 6000;
    private const int SampleMs = 20;
    private const int TicketWaitMs = 500;
    private const int MostLinesKept = 64;

    /// <summary>How the networking library marks a datagram outside any connection, and a request to connect.</summary>
    private const byte UnconnectedMessage = 9;

    private const byte ConnectRequest = 6;

    /// <summary>
    /// Hosts and joins, two connects a meeting, while each player's question for a ticket is met by answers of every
    /// shape forged in the relay's name at its port, and datagrams of every other shape. Gives how many connects failed
    /// or were held up.
    /// </summary>
    public async Task<int> ForgedTicketCutsAsync(byte[][] wire)
    {
        using var forger = Forger.TryOpen();
        if (forger is null)
        {
            trials.Fail("Forging the relay's address takes a raw socket: run the trial as root.");
            return 2 * Meetings;
        }

        var random = new Random(7);
        List<byte[]> shapes =
        [
            .. ForgedDatagrams.AnswersLike(TicketAnswer(relay.EndPoint, Stranger.Address(ForgedBlock, 250)), random),
            .. ForgedDatagrams.Shapes(wire, random),
        ];

        // All before the question leaves, so that each is there before the true answer.
        var questions = 0;
        void Forge(IPEndPoint player, IPEndPoint _)
        {
            shapes.ForEach(shape => forger.Send(shape, relay.EndPoint, player));
            Interlocked.Increment(ref questions);
        }

        var (cuts, connects) = (0, 0);
        RelayConnection.AskingForTicket += Forge;
        try
        {
            for (var meeting = 0; meeting < Meetings; meeting++)
            {
                var (hostCut, guestCut) = await MeetUnderForgeryAsync(meeting);
                (cuts, connects) = (cuts + hostCut + guestCut, connects + 2);
            }
        }
        finally
        {
            RelayConnection.AskingForTicket -= Forge;
        }

        Trials.Note($"forged tickets: {forger.Sent} datagrams in the relay's name at {questions} questions, {connects} connects");
        if (questions < connects || forger.Sent == 0)
            trials.Fail($"Only {questions} of {connects} connects were met by forged answers.");
        if (cuts > 0)
            trials.Fail($"Answers forged in the relay's name failed or held up {cuts} of {connects} connects.");
        return cuts;
    }

    /// <summary>
    /// Records the greetings of a guest and of a host, and sends each again from its player's own address and port, 1 s,
    /// 7.5 s and 40 s after the player left. Gives how many lines or rooms they opened; any attempt they cost fails.
    /// </summary>
    public async Task<int> ReplayedGreetingsOpenedAsync()
    {
        using var forger = Forger.TryOpen();
        if (forger is null)
        {
            trials.Fail("Sending from a player's own port takes a raw socket: run the trial as root.");
            return ReplayDelaysS.Length;
        }

        using var local = Relay.TryStart(new RelayOptions { Port = 0, LoopbackOnly = true })!;
        var relayAt = new IPEndPoint(IPAddress.Loopback, local.Port);
        await Meeting.UseRelayAsync($"127.0.0.1:{local.Port}");
        try
        {
            var host = await Meeting.HostAsync(Stranger.Address(ReplayBlock, 1));
            var (guest, _, _) = await Meeting.JoinAsync(host, host.Code.Text, Stranger.Address(ReplayBlock, 2));
            var leaving = await Meeting.HostAsync(Stranger.Address(ReplayBlock, 3));
            var players = new[] { guest, leaving }.Select(place => place.Connection.LocalEndPoint!).ToList();
            var greetings = players.Select(player => local.LineTo(player)?.Request).ToList();
            if (greetings.Any(greeting => greeting is null))
            {
                trials.Fail("The relay kept no greeting to send again.");
                return ReplayDelaysS.Length;
            }

            guest.Release();
            leaving.Release();
            var left = Stopwatch.StartNew();
            SpinWait.SpinUntil(() => players.All(player => local.LineTo(player) is not { ClosedAt: 0 }), TimeSpan.FromSeconds(5));
            var (rooms, attempts, opened) = (local.RoomCount, local.AttemptsTaken, 0);
            foreach (var delay in ReplayDelaysS)
            {
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, delay - left.Elapsed.TotalSeconds)));
                for (var send = 0; send < ReplaySends; send++)
                {
                    for (var n = 0; n < players.Count; n++)
                        forger.Send(greetings[n], players[n], relayAt);
                }

                Thread.Sleep(ReplayListenMs);
                opened += players.Count(player => local.LineTo(player) is { ClosedAt: 0 }) + (local.RoomCount - rooms);
                rooms = local.RoomCount;
            }

            Trials.Note($"replays: {ReplaySends * players.Count * ReplayDelaysS.Length} recorded greetings sent again; "
                + $"{local.AttemptsTaken - attempts} attempts counted for them");
            if (local.AttemptsTaken != attempts)
                trials.Fail($"Recorded greetings sent again cost {local.AttemptsTaken - attempts} attempts.");
            if (opened > 0)
                trials.Fail($"Recorded greetings sent again opened {opened} lines or rooms.");
            host.Release();
            return opened;
        }
        finally
        {
            await Meeting.UseRelayAsync(relay.Address);
        }
    }

    /// <summary>
    /// A player meets and leaves, and someone takes its address and port and sends datagrams of every shape from there
    /// for the next 10 s, shortest first. Gives the bytes that came back over those sent, IP and UDP headers included;
    /// an answer longer than the datagram that drew it fails.
    /// </summary>
    public async Task<double> LingeringAmplificationAsync(byte[][] wire)
    {
        var host = await Meeting.HostAsync(Stranger.Address(LingerBlock, 1));
        var (guest, _, _) = await Meeting.JoinAsync(host, host.Code.Text, Stranger.Address(LingerBlock, 2));
        var guestAt = guest.Connection.LocalEndPoint!;
        guest.Release();
        var left = Stopwatch.StartNew();
        using var stranger = TakePort(guestAt);
        if (stranger is null)
        {
            host.Release();
            trials.Fail($"The port of the player who left, {guestAt}, could not be taken.");
            return double.NaN;
        }

        byte[][] shapes =
        [
            .. ForgedDatagrams.Shapes(wire, new Random(8)).OrderBy(shape => shape.Length),
            [UnconnectedMessage, .. RelayProtocol.AskForTicket(new byte[AddressProof.NonceSize])],
        ];
        var (sent, back, answers, longer, rounds) = (0L, 0L, 0, 0, 0);
        while (left.Elapsed.TotalSeconds < LingerS)
        {
            foreach (var shape in shapes.TakeWhile(_ => left.Elapsed.TotalSeconds < LingerS))
            {
                stranger.Send(shape, relay.EndPoint);
                sent += shape.Length + Headers;
                foreach (var answer in Answers(stranger))
                {
                    (back, answers) = (back + answer.Length + Headers, answers + 1);
                    longer += answer.Length > shape.Length ? 1 : 0;
                }
            }
            rounds++;
        }
        host.Release();

        Trials.Note($"lingering: {sent / 1000} kB in {rounds} rounds of {shapes.Length} datagrams from a player who left; {answers} answers, {back / 1000} kB");
        if (longer > 0)
            trials.Fail($"{longer} answers to a stranger in the name of a player who left were longer than what drew them.");
        if (answers == 0)
            trials.Fail("Nothing in the name of a player who left was answered at all, not even a question for a ticket.");
        if (back > sent)
            trials.Fail($"A stranger in the name of a player who left drew {(double)back / sent:0.00} times what it sent.");
        return (double)back / sent;
    }

    /// <summary>
    /// One address sends 300 proved joins a second for 10 s to a room of a relay of this process, each from a port of
    /// its own that never answers, and the lines the relay keeps are counted all the while and a little after.
    /// </summary>
    public int LinesKeptMax()
    {
        using var local = Relay.TryStart(new RelayOptions { Port = 0, LoopbackOnly = true })!;
        var relayAt = new IPEndPoint(IPAddress.Loopback, local.Port);
        RelayConnection.LoopbackSource.Value = Stranger.Address(JoinerBlock, 1);
        using var host = new RelayConnection();
        var room = host.Open(relayAt, RelayProtocol.Request(RelayRequest.Host, [1]), CancellationToken.None);
        var join = RelayProtocol.Request(RelayRequest.Join, Encoding.ASCII.GetBytes(room));
        var header = ConnectHeader(relayAt, join);
        var attempts = local.AttemptsTaken;

        var from = Stranger.Address(JoinerBlock, 2);
        var clock = Stopwatch.StartNew();
        var (proved, most) = (0, 0);
        var joiners = Enumerable.Range(0, Joiners).Select(joiner => new Thread(() =>
        {
            for (long mine = 0; clock.Elapsed.TotalSeconds < JoiningS;)
            {
                while (mine < clock.Elapsed.TotalSeconds * JoinsPerSecond / Joiners && clock.Elapsed.TotalSeconds < JoiningS)
                {
                    mine++;
                    if (ProvedJoin(relayAt, from, header, join))
                        Interlocked.Increment(ref proved);
                }
                Thread.Sleep(1);
            }
        })
        { IsBackground = true }).ToList();
        joiners.ForEach(joiner => joiner.Start());
        while (clock.Elapsed.TotalMilliseconds < JoiningS * 1000 + AfterJoiningMs)
        {
            most = Math.Max(most, local.LinesKept);
            Thread.Sleep(SampleMs);
        }
        joiners.ForEach(joiner => joiner.Join());

        var counted = local.AttemptsTaken - attempts;
        Trials.Note($"joins: {proved} proved joins from one address in {JoiningS} s, {counted} of them counted against its attempts");
        if (proved < JoinsPerSecond * JoiningS * 9 / 10)
            trials.Fail($"Only {proved} proved joins were sent in {JoiningS} s.");
        if (counted == 0)
            trials.Fail("No proved join reached the relay's count of attempts.");
        if (most > MostLinesKept)
            trials.Fail($"The relay kept {most} lines for one address's joins.");
        return most;
    }

    private const int Headers = 28;

    /// <summary>The relay's true answer to a question of someone else's, as it went on the wire.</summary>
    private static byte[] TicketAnswer(IPEndPoint relayAt, IPAddress from)
    {
        using var asker = new UdpClient(new IPEndPoint(from, 0));
        asker.Client.ReceiveTimeout = TicketWaitMs * 4;
        asker.Send([UnconnectedMessage, .. RelayProtocol.AskForTicket(RandomNumberGenerator.GetBytes(AddressProof.NonceSize))], relayAt);
        IPEndPoint? sender = null;
        return asker.Receive(ref sender);
    }

    private async Task<(int Host, int Guest)> MeetUnderForgeryAsync(int meeting)
    {
        var clock = Stopwatch.StartNew();
        Allocation? host = null;
        try
        {
            host = await Meeting.HostAsync(Stranger.Address(ForgedBlock, 2 * meeting));
            var hostCut = Stalled("a host", clock);
            clock.Restart();
            var (guest, _, _) = await Meeting.JoinAsync(host, host.Code.Text, Stranger.Address(ForgedBlock, 2 * meeting + 1));
            guest.Release();
            return (hostCut, Stalled("a guest", clock));
        }
        catch (OnlineException failure)
        {
            Trials.Note($"forged tickets: a connect failed: {failure.Message}");
            return (host is null ? 1 : 0, 1);
        }
        finally
        {
            host?.Release();
        }
    }

    private static int Stalled(string who, Stopwatch clock)
    {
        if (clock.Elapsed.TotalSeconds <= StalledS)
            return 0;
        Trials.Note($"forged tickets: {who} took {clock.Elapsed.TotalSeconds:0.0} s to get in");
        return 1;
    }

    /// <summary>Takes the address and port a player spoke from, as soon as its game has let it go.</summary>
    private static UdpClient? TakePort(IPEndPoint player)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < 2)
        {
            try
            {
                return new UdpClient(player);
            }
            catch (SocketException)
            {
                Thread.Sleep(5);
            }
        }
        return null;
    }

    private static List<byte[]> Answers(UdpClient socket)
    {
        var answers = new List<byte[]>();
        while (socket.Client.Poll(TimeSpan.FromMilliseconds(AnswerWaitMs), SelectMode.SelectRead))
        {
            IPEndPoint? sender = null;
            try
            {
                answers.Add(socket.Receive(ref sender));
            }
            catch (SocketException)
            {
                // The system reports an earlier datagram that found nobody.
            }
        }
        return answers;
    }

    /// <summary>
    /// The networking library's own start of a request to connect, as a player's game sent one: what comes before the
    /// greeting, which takes the same length in every join to the room.
    /// </summary>
    private static byte[] ConnectHeader(IPEndPoint relayAt, byte[] join)
    {
        using var wiretap = new LossyProxy(relayAt.Port);
        RelayConnection.LoopbackSource.Value = Stranger.Address(JoinerBlock, 3);
        using (var recorded = new RelayConnection())
        {
            try
            {
                recorded.Open(IPEndPoint.Parse(wiretap.Address), join, CancellationToken.None);
            }
            catch (OnlineException)
            {
                // Refused or not, its request went by.
            }
        }
        var request = wiretap.Captured.First(datagram => datagram.Length > 1 && (datagram[0] & 0x1f) == ConnectRequest);
        return request[..request.AsSpan().IndexOf(RelayProtocol.Request(RelayRequest.Join, []))];
    }

    /// <summary>Asks for a ticket from a new port, and sends from there the join it proves; false when no ticket came.</summary>
    private static bool ProvedJoin(IPEndPoint relayAt, IPAddress from, byte[] header, byte[] join)
    {
        using var socket = new UdpClient(new IPEndPoint(from, 0));
        var nonce = RandomNumberGenerator.GetBytes(AddressProof.NonceSize);
        socket.Send([UnconnectedMessage, .. RelayProtocol.AskForTicket(nonce)], relayAt);
        if (!socket.Client.Poll(TimeSpan.FromMilliseconds(TicketWaitMs), SelectMode.SelectRead))
            return false;
        IPEndPoint? sender = null;
        var answer = socket.Receive(ref sender);
        if (answer is not [UnconnectedMessage, .. var message] || !RelayProtocol.IsRequest(message, RelayRequest.Ticket, out var carried))
            return false;
        var proof = carried[..AddressProof.Size];
        socket.Send([.. header, .. RelayProtocol.WithTicket(join, proof, new LineKeys().Public)], relayAt);
        return true;
    }
}
