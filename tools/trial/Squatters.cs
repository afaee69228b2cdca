namespace Marrowgate.Trial;

/// <summary>
/// Strangers who know a room's half of the code take its guest seat and say nothing, and join again the moment they
/// are let, while the host's friend, who was given the whole code, tries to join every few seconds. What counts is the
/// longest that the friend is kept out, from a try that failed to the next one that got in.
/// </summary>
internal sealed class Squatters(RelayUnderTrial relay)
{
    private const int HostBlock = 46;
    private const int SquatterBlock = 47;
    private const int FriendBlock = 48;
    private const int FriendGapMs = 5000;
    private const int TrialSeconds = 60;
    private const int RetryMs = 100;
    private const int SentAwayLimitS = 30;

    /// <summary>The longer that one address, then four, kept the friend out, in seconds.</summary>
    public async Task<double> FriendKeptOutAsync()
    {
        var longest = 0.0;
        foreach (var addresses in new[] { 1, 4 })
            longest = Math.Max(longest, await KeptOutAsync(addresses));
        return longest;
    }

    private async Task<double> KeptOutAsync(int addresses)
    {
        var host = await Meeting.HostAsync(Stranger.Address(HostBlock, addresses));
        using var stopping = new CancellationTokenSource();
        var squatters = Enumerable.Range(0, addresses)
            .Select(n => new Thread(() => Squat(host.Code.Room, Stranger.Address(SquatterBlock, 10 * addresses + n), stopping.Token)) { IsBackground = true })
            .ToList();
        try
        {
            squatters.ForEach(squatter => squatter.Start());
            var (longest, tries, joins) = await FriendTriesAsync(host, Stranger.Address(FriendBlock, addresses));
            Trials.Note($"squatters: {addresses} address(es); the friend got in {joins} times of {tries}, kept out {longest:0.0} s at most");
            return longest;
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
    private static async Task<(double Longest, int Tries, int Joins)> FriendTriesAsync(Allocation host, IPAddress from)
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
    private void Squat(byte[] room, IPAddress from, CancellationToken stopping)
    {
        RelayConnection.LoopbackSource.Value = from;
        while (!stopping.IsCancellationRequested)
        {
            using var squatter = new RelayConnection();
            try
            {
                squatter.Open(relay.EndPoint, RelayProtocol.Request(RelayRequest.Join, room), stopping);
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
