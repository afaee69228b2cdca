namespace Marrowgate.Trial;

/// <summary>
/// A host and a guest keep talking through the relay while an attacker forges datagrams in each one's name to the
/// relay, and in the relay's name to each, of every shape it knows: the link's own, recorded on the way, among them.
/// </summary>
internal sealed class Forgery(RelayUnderTrial relay, Trials trials)
{
    private const int ForgeryBlock = 52;
    private const int Rounds = 3;
    private const int BatchSize = 40;
    private const int TalkGapMs = 20;
    private const int SettleMs = 1500;

    /// <summary>A player that heard nothing from the other for this long has lost the link, whatever its line says.</summary>
    private const int QuietLimitMs = 1000;

    private static readonly byte[] Words = [1, 2, 3, 4];

    /// <summary>Gives how many datagrams were forged, and how many of the two players lost their link meanwhile.</summary>
    public async Task<(long Forged, int Cuts)> RunAsync(byte[][] wire)
    {
        using var forger = Forger.TryOpen();
        if (forger is null)
        {
            trials.Fail("Forging a source address takes a raw socket: run the trial as root.");
            return (0, 0);
        }

        using var wiretap = new LossyProxy(relay.Port);
        var host = await Meeting.HostAsync(Stranger.Address(ForgeryBlock, 1));
        Allocation? guest = null;
        try
        {
            await Meeting.UseRelayAsync(wiretap.Address);
            RelayConnection.LoopbackSource.Value = Stranger.Address(ForgeryBlock, 2);
            guest = await OnlineServices.JoinAsync(host.Code.Text);
            await Meeting.UseRelayAsync(relay.Address);

            var (hostTalk, guestTalk) = (new Talk(await LinkOf(host)), new Talk(await LinkOf(guest)));
            using var talking = new Talking(hostTalk, guestTalk);
            Thread.Sleep(SettleMs);

            Forge(forger, Ways(host, guest, wiretap), ForgedDatagrams.Shapes([.. wire, .. wiretap.Captured], new Random(5)));
            Thread.Sleep(SettleMs);
            Trials.Note($"forgery: {forger.Sent} datagrams; the host heard {hostTalk.Heard}, the guest {guestTalk.Heard}");
            return (forger.Sent, Cut(host, hostTalk) + Cut(guest, guestTalk));
        }
        finally
        {
            await Meeting.UseRelayAsync(relay.Address);
            guest?.Release();
            host.Release();
        }
    }

    private static async Task<SecureLink> LinkOf(Allocation place)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < 10)
        {
            if (place.TakeLink() is { } link)
                return link;
            await Task.Delay(10);
        }
        throw new OnlineException("The link did not open.");
    }

    /// <summary>Each player's name to the relay, and the relay's to each player, as (from, to).</summary>
    private List<(IPEndPoint From, IPEndPoint To)> Ways(Allocation host, Allocation guest, LossyProxy wiretap)
    {
        var hostAt = host.Connection.LocalEndPoint!;
        return
        [
            (hostAt, relay.EndPoint),
            .. wiretap.RelaySide.Select(guestAt => (guestAt, relay.EndPoint)),
            (relay.EndPoint, hostAt),
            (IPEndPoint.Parse(wiretap.Address), guest.Connection.LocalEndPoint!),
        ];
    }

    /// <summary>A little at a time, so that the game's own datagrams go between the forged ones.</summary>
    private static void Forge(Forger forger, List<(IPEndPoint From, IPEndPoint To)> ways, List<byte[]> shapes)
    {
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var batch in shapes.Chunk(BatchSize))
            {
                foreach (var (from, to) in ways)
                {
                    foreach (var shape in batch)
                        forger.Send(shape, from, to);
                }
                Thread.Sleep(1);
            }
        }
    }

    private static int Cut(Allocation place, Talk talk) => place.IsLost || talk.Link.IsLost || talk.QuietMs > QuietLimitMs ? 1 : 0;

    /// <summary>One end of the conversation: what it says, and when it last heard the other.</summary>
    private sealed class Talk(SecureLink link)
    {
        private readonly Stopwatch sinceHeard = Stopwatch.StartNew();

        public SecureLink Link => link;

        public int Heard { get; private set; }

        public long QuietMs => sinceHeard.ElapsedMilliseconds;

        public void Step()
        {
            link.Send(Words);
            link.Flush();
            while (link.Receive() is not null)
            {
                Heard++;
                sinceHeard.Restart();
            }
        }
    }

    /// <summary>Both ends talk on a thread of their own until disposed.</summary>
    private sealed class Talking : IDisposable
    {
        private readonly Thread thread;
        private volatile bool isStopping;

        public Talking(params Talk[] talks)
        {
            thread = new Thread(() =>
            {
                while (!isStopping)
                {
                    foreach (var talk in talks)
                        talk.Step();
                    Thread.Sleep(TalkGapMs);
                }
            })
            { IsBackground = true };
            thread.Start();
        }

        public void Dispose()
        {
            isStopping = true;
            thread.Join();
        }
    }
}
