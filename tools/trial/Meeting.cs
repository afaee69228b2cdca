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

    /// <summary>Joins by the code and gives the guest's place, and both ends of the link, once both sides have read what the other sent.</summary>
    public static async Task<(Allocation Guest, SecureLink HostsEnd, SecureLink GuestsEnd)> JoinAsync(Allocation host, string code, IPAddress? from)
    {
        RelayConnection.LoopbackSource.Value = from;
        var guest = await OnlineServices.JoinAsync(code);
        try
        {
            var (hostsEnd, guestsEnd) = await Task.Run(() => Exchange(host, guest));
            return (guest, hostsEnd, guestsEnd);
        }
        catch
        {
            guest.Release();
            throw;
        }
    }

    /// <summary>
    /// Hosts, joins, and tells how many seconds it took until both had heard each other, and then how long the two
    /// kept playing, up to the seconds asked for.
    /// </summary>
    public static async Task<(double Met, double Held)> MeetAsync(IPAddress? hostFrom, IPAddress? guestFrom, double holdSeconds = 0)
    {
        var clock = Stopwatch.StartNew();
        var host = await HostAsync(hostFrom);
        try
        {
            var (guest, hostsEnd, guestsEnd) = await JoinAsync(host, host.Code.Text, guestFrom);
            var met = clock.Elapsed.TotalSeconds;
            var held = holdSeconds > 0 ? await Task.Run(() => new Play(hostsEnd, guestsEnd).For(holdSeconds)) : 0;
            guest.Release();
            return (met, held);
        }
        finally
        {
            host.Release();
        }
    }

    /// <summary>Each side must read what the other wrote: only then did both ends of the link hold the same key.</summary>
    private static (SecureLink HostsEnd, SecureLink GuestsEnd) Exchange(Allocation host, Allocation guest)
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
        return (hostLink, guestLink);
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
