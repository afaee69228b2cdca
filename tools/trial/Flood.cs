namespace Marrowgate.Trial;

/// <summary>
/// Requests from a crowd of loopback addresses at a steady rate, each from a socket that is closed at once, as forged
/// ones would be: nobody there reads an answer. It stops by itself after the longest time it is given.
/// </summary>
internal sealed class Flood : IDisposable
{
    private const int Senders = 4;
    private const int AddressBlock = 30;

    private readonly IPEndPoint relay;
    private readonly byte[][] requests;
    private readonly int addresses;
    private readonly double perSecondEach;
    private readonly TimeSpan longest;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<Thread> senders;
    private volatile bool isStopping;
    private long sent;

    public Flood(IPEndPoint relay, byte[][] requests, int addresses, int perSecond, TimeSpan longest)
    {
        (this.relay, this.requests, this.addresses, this.longest) = (relay, requests, addresses, longest);
        perSecondEach = (double)perSecond / Senders;
        senders = [.. Enumerable.Range(0, Senders).Select(sender => new Thread(() => Send(sender)) { IsBackground = true })];
        senders.ForEach(sender => sender.Start());
    }

    public long Sent => Interlocked.Read(ref sent);

    public double PerSecond => Sent / clock.Elapsed.TotalSeconds;

    public void Dispose()
    {
        isStopping = true;
        senders.ForEach(sender => sender.Join());
    }

    /// <summary>Each sender takes every fourth address in turn, and keeps up with its share of the rate.</summary>
    private void Send(int sender)
    {
        for (long mine = 0; !isStopping && clock.Elapsed < longest;)
        {
            while (mine < clock.Elapsed.TotalSeconds * perSecondEach)
            {
                var n = (int)((mine * Senders + sender) % addresses);
                Stranger.SendOnce(Stranger.Address(AddressBlock, n), requests[(int)(mine % requests.Length)], relay);
                mine++;
                Interlocked.Increment(ref sent);
            }
            Thread.Sleep(1);
        }
    }
}
