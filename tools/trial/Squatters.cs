namespace Marrowgate.Trial;

/// <summary>
/// Strangers who know a room's half of the code take its guest seat and say nothing, and join again the moment they
/// are let, while the host's friend, who was given the whole code, tries to join every few seconds. What counts is the
/// longest that the friend is kept out, from a try that failed to the next one that got in, whether the strangers
/// simply sit or come straight back on each line they drop.
/// </summary>
internal sealed class Squatters(RelayUnderTrial relay, Trials trials)
{
    private const int HostBlock = 46;
    private const int SquatterBlock = 47;
    private const int FriendBlock = 48;
    private const int FriendGapMs = 5000;
    private const int TrialSeconds = 60;
    private const int RetryMs = 100;
    private const int SentAwayLimitS = 30;

    /// <summary>Where the rounds against a relay of this process number their addresses from, apart from the others'.</summary>
    private const int ComebackNumbers = 100;

    private static readonly int[] Addresses = [1, 4];

    /// <summary>The longest that one address, then four, kept the friend out, either way, in seconds.</summary>
    public async Task<double> FriendKeptOutAsync()
    {
        var longest = 0.0;
        foreach (var addresses in Addresses)
        {
            var (kept, tries, joins) = await KeptOutAsync(addresses, 0, Squat, _ => { }, _ => { });
            Trials.Note($"squatters: {addresses} address(es); the friend got in {joins} times of {tries}, kept out {kept:0.0} s at most");
            longest = Math.Max(longest, kept);
        }
        return Math.Max(longest, await ComingBackAsync());
    }

    /// <summary>
    /// The same rounds, by squatters who drop each line they are let in on and come straight back on it. Only a relay of
    /// this process shows the greeting that opened a line, so they run against one, set as a public relay is.
    /// </summary>
    private async Task<double> ComingBackAsync()
    {
        using var forger = Forger.TryOpen();
        if (forger is null)
        {
            trials.Fail("Sending from a squatter's own port takes a raw socket: run the trial as root.");
            return TrialSeconds;
        }

        using var local = Relay.TryStart(new RelayOptions { Port = 0, LoopbackOnly = true })!;
        await Meeting.UseRelayAsync($"127.0.0.1:{local.Port}");
        try
        {
            var longest = 0.0;
            foreach (var addresses in Addresses)
            {
                var comebacks = new ComebackSquatters(local, forger);
                var (kept, tries, joins) = await KeptOutAsync(
                    addresses, ComebackNumbers, comebacks.Squat, comebacks.Attend, comebacks.Seated);
                Trials.Note($"squatters: {addresses} address(es) coming back on the lines they dropped; the friend got in {joins} "
                    + $"times of {tries}, kept out {kept:0.0} s at most; {comebacks.LetBackIn} of {comebacks.Dropped} returns let back "
                    + $"in, {comebacks.Heard} of them heard");
                if (comebacks.LetBackIn == 0)
                    trials.Fail($"No squatter from {addresses} address(es) was let back in on a line it dropped.");
                longest = Math.Max(longest, kept);
            }
            return longest;
        }
        finally
        {
            await Meeting.UseRelayAsync(relay.Address);
        }
    }

    /// <summary>
    /// One round, from addresses numbered apart from other rounds'. Whoever attends it is shown the host as soon as its
    /// room is open, and told the seat of each join of the friend's that got in.
    /// </summary>
    private static async Task<(double Longest, int Tries, int Joins)> KeptOutAsync(int addresses, int numbers,
        Action<Allocation, IPAddress, CancellationToken> squat, Action<Allocation> attend, Action<byte> friendSeated)
    {
        var host = await Meeting.HostAsync(Stranger.Address(HostBlock, numbers + addresses));
        attend(host);
        using var stopping = new CancellationTokenSource();
        var squatters = Enumerable.Range(0, addresses)
            .Select(n => new Thread(() => squat(host, Stranger.Address(SquatterBlock, numbers + 10 * addresses + n), stopping.Token))
            {
                IsBackground = true,
            })
            .ToList();
        try
        {
            squatters.ForEach(squatter => squatter.Start());
            return await FriendTriesAsync(host, Stranger.Address(FriendBlock, numbers + addresses), friendSeated);
        }
        finally
        {
            stopping.Cancel();
            squatters.ForEach(squatter => squatter.Join());
            host.Release();
        }
    }

    /// <summary>
    /// The friend tries every few seconds and leaves again each time it got in, for the trial's length; a run of
    /// failed tries still open at its end counts up to the end.
    /// </summary>
    private static async Task<(double Longest, int Tries, int Joins)> FriendTriesAsync(
        Allocation host, IPAddress from, Action<byte> seated)
    {
        var clock = Stopwatch.StartNew();
        var (longest, tries, joins) = (0.0, 0, 0);
        double? outSince = null;
        for (var next = 0L; clock.Elapsed.TotalSeconds < TrialSeconds; next += FriendGapMs)
        {
            if (next > clock.ElapsedMilliseconds)
                await Task.Delay(TimeSpan.FromMilliseconds(next - clock.ElapsedMilliseconds));
            var triedAt = clock.Elapsed.TotalSeconds;
            tries++;
            try
            {
                var (guest, _, _) = await Meeting.JoinAsync(host, host.Code.Text, from);
                seated(guest.Connection.Seat);
                guest.Release();
                joins++;
                longest = Math.Max(longest, clock.Elapsed.TotalSeconds - (outSince ?? clock.Elapsed.TotalSeconds));
                outSince = null;
            }
            catch (OnlineException refusal)
            {
                outSince ??= triedAt;
                if (refusal.Message is not ("Session is full." or OnlineException.SeatContested))
                    Trials.Note($"squatters: the friend was refused: {refusal.Message}");
            }
        }
        return (Math.Max(longest, clock.Elapsed.TotalSeconds - (outSince ?? clock.Elapsed.TotalSeconds)), tries, joins);
    }

    /// <summary>Takes the seat whenever the relay lets it, says nothing, and comes back as soon as it is sent away.</summary>
    private void Squat(Allocation host, IPAddress from, CancellationToken stopping)
    {
        RelayConnection.LoopbackSource.Value = from;
        while (!stopping.IsCancellationRequested)
        {
            using var squatter = new RelayConnection();
            try
            {
                squatter.Open(relay.EndPoint, RelayProtocol.Request(RelayRequest.Join, host.Code.Room), stopping);
            }
            catch (Exception refusal) when (refusal is OnlineException or OperationCanceledException)
            {
                stopping.WaitHandle.WaitOne(RetryMs);
                continue;
            }
            SpinWait.SpinUntil(() => squatter.HasEnded || stopping.IsCancellationRequested, TimeSpan.FromSeconds(SentAwayLimitS));
        }
    }
}
