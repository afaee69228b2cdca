using System.Text;

namespace Marrowgate.Trial;

/// <summary>A host and a guest meeting through a relay by the game's own calls, as two players' games would.</summary>
internal static class Meeting
{
    private const int ExchangeLimitMs = 10_000;

    private static readonly byte[] Hello = Encoding.ASCII.GetBytes("hello from the guest");
    private static readonly byte[] Welcome = Encoding.ASCII.GetBytes("welcome from the host");

    public static async Task UseRelayAsync(string relay)
    {
        (OnlineServices.RelayAddress, OnlineServices.UseLocalNetwork) = (relay, false);
        await OnlineServices.InitializeAsync();
        await OnlineServices.SignInAnonymouslyAsync();
    }

    /// <summary>Opens a room from the given loopback address, or from the usual one when it is null.</summary>
    public static Task<Allocation> HostAsync(IPAddress? from)
    {
        RelayConnection.LoopbackSource.Value = from;
        return OnlineServices.AllocateAsync(1);
    }

    /// <summary>Joins by the code and gives the guest's place once both sides have read what the other sent.</summary>
    public static async Task<Allocation> JoinAsync(Allocation host, string code, IPAddress? from)
    {
        RelayConnection.LoopbackSource.Value = from;
        var guest = await OnlineServices.JoinAsync(code);
        try
        {
            await Task.Run(() => Exchange(host, guest));
            return guest;
        }
        catch
        {
            guest.Release();
            throw;
        }
    }

    /// <summary>Hosts, joins, and tells how many seconds it took until both had heard each other.</summary>
    public static async Task<double> MeetAsync(IPAddress? hostFrom, IPAddress? guestFrom)
    {
        var clock = Stopwatch.StartNew();
        var host = await HostAsync(hostFrom);
        try
        {
            var guest = await JoinAsync(host, host.Code.Text, guestFrom);
            guest.Release();
            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            host.Release();
        }
    }

    /// <summary>Each side must read what the other wrote: only then did both ends of the link hold the same key.</summary>
    private static void Exchange(Allocation host, Allocation guest)
    {
        var deadline = Stopwatch.StartNew();
        var guestLink = guest.TakeLink() ?? throw new OnlineException("The guest has no link.");
        guestLink.Send(Hello);
        guestLink.Flush();

        SecureLink? hostLink = null;
        Await(() => (hostLink ??= host.TakeLink()) is { } link && Heard(link, Hello), deadline, "The host heard nothing.");
        hostLink!.Send(Welcome);
        hostLink.Flush();
        Await(() => Heard(guestLink, Welcome), deadline, "The guest heard nothing back.");
    }

    private static bool Heard(SecureLink link, byte[] expected) => link.Receive() is { } message && message.AsSpan().SequenceEqual(expected);

    private static void Await(Func<bool> condition, Stopwatch deadline, string failure)
    {
        while (!condition())
        {
            if (deadline.ElapsedMilliseconds > ExchangeLimitMs)
                throw new OnlineException(failure);
            Thread.Sleep(2);
        }
    }
}
