/*
 * Turns either a configured host:port or the bytes of a room into the endpoint of a relay. Resolve
 * splits the setting and asks DNS. Search sends the room's name over UDP to a run of ports, first
 * on this machine and then, if allowed, on its networks, and takes the first answer that names the
 * same room. Both block the calling thread until they have a result, and a cancellation passes
 * through them as it is.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using LiteNetLib;

namespace Marrowgate.Platform.Network;

/// <summary>Finds the relay to talk to: the configured one by its name, or the one inside a host's game by its room.</summary>
internal static class RelayFinder
{
    /// <summary>
    /// A search that finds nothing waits 3 × 125 = 375 ms on this machine and 12 × 125 = 1500 ms on
    /// the network, just under two seconds in all.
    /// </summary>
    private const int RoundMs = 125;
    private const int RoundsOnThisMachine = 3;
    private const int RoundsOnLocalNetwork = 12;

    public static IPEndPoint Resolve(string setting, CancellationToken cancellation)
    {
        // The made-up scheme lets Uri split name and port. A setting without a port passes too,
        // and gets the relay's default port below.
        if (!Uri.TryCreate($"udp://{setting.Trim()}", UriKind.Absolute, out var uri) || uri.IdnHost == "" || uri.Port == 0)
            throw new OnlineException($"{OnlineServices.RelayVariable} must read host:port.");

        try
        {
            // WaitAsync ends the wait on cancellation even if the lookup itself runs on. GetResult
            // throws the lookup's own exception, not an AggregateException, which the filter below
            // would miss.
            var addresses = Dns.GetHostAddressesAsync(uri.IdnHost, cancellation).WaitAsync(cancellation).GetAwaiter().GetResult();
            // False sorts before true, so IPv4 addresses come first, otherwise in the resolver's
            // order. An empty list makes First throw InvalidOperationException, which is caught
            // below.
            var address = addresses.OrderBy(found => found.AddressFamily != AddressFamily.InterNetwork).First();
            return new IPEndPoint(address, uri.IsDefaultPort ? Relay.DefaultPort : uri.Port);
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException or InvalidOperationException)
        {
            throw new OnlineException(OnlineException.Unreachable);
        }
    }

    /// <summary>Asks this machine first, so that two windows side by side send nothing to the network.</summary>
    public static IPEndPoint Search(byte[] room, bool useLocalNetwork, CancellationToken cancellation) =>
        Ask(room, IPAddress.Loopback, [IPAddress.Loopback], RoundsOnThisMachine, cancellation)
        ?? (useLocalNetwork ? Ask(room, IPAddress.Any, BroadcastAddresses(), RoundsOnLocalNetwork, cancellation) : null)
        ?? throw new OnlineException(OnlineException.WrongCode);

    /// <summary>
    /// Returns null when no round brings an answer, which lets Search go on to its next step.
    /// </summary>
    private static IPEndPoint? Ask(byte[] room, IPAddress from, IPAddress[] targets, int rounds, CancellationToken cancellation)
    {
        var answer = new TaskCompletionSource<IPEndPoint>(TaskCreationOptions.RunContinuationsAsynchronously);
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.RejectForce();
        // Other hosts may answer as well, so only the same room counts. The relay's endpoint is
        // the one the answer came from.
        events.NetworkReceiveUnconnectedEvent += (sender, data, _) =>
        {
            if (RelayProtocol.IsRequest(data.GetRemainingBytesSpan(), RelayRequest.Found, out var name) && name.SequenceEqual(room))
                answer.TrySetResult(new IPEndPoint(sender.Address, sender.Port));
        };

        var socket = RelayProtocol.CreateSocket(events);
        socket.UnconnectedMessagesEnabled = true;
        // Port 0 lets the system pick a free port, so asking does not take one that a relay
        // listens on.
        if (!socket.Start(from, IPAddress.IPv6None, 0))
            throw new OnlineException(OnlineException.NoSocket);

        try
        {
            for (var round = 0; round < rounds; round++)
            {
                // A datagram can get lost, so each round asks again. An answer ends the wait
                // early, and a cancellation throws from it.
                SendToEveryPort(socket, RelayProtocol.Request(RelayRequest.Search, room), targets);
                if (answer.Task.Wait(RoundMs, cancellation))
                    return answer.Task.Result;
            }
            return null;
        }
        finally
        {
            socket.Stop();
        }
    }

    private static void SendToEveryPort(LiteNetManager socket, byte[] question, IPAddress[] targets)
    {
        foreach (var target in targets)
        {
            foreach (var port in Enumerable.Range(RelayProtocol.FirstLocalPort, RelayProtocol.LocalPortCount))
                socket.SendUnconnectedMessage(question, new IPEndPoint(target, port));
        }
    }

    /// <summary>One for each network this machine is on: the all-ones address would leave by a single one of them.</summary>
    private static IPAddress[] BroadcastAddresses() =>
    [
        .. NetworkInterface.GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown)
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .Where(own => own.Address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(own.Address))
            .Select(BroadcastAddress)
            .Distinct(),
    ];

    /// <summary>
    /// Sets each bit that the mask leaves to the host: a part of 20 under a mask of 240 gives 20 |
    /// 15 = 31. The cast drops the upper bits that ~ sets on an int.
    /// </summary>
    private static IPAddress BroadcastAddress(UnicastIPAddressInformation own) =>
        new([.. own.Address.GetAddressBytes().Zip(own.IPv4Mask.GetAddressBytes(), (part, mask) => (byte)(part | ~mask))]);
}
