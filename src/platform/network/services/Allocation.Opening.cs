using System.Net;

namespace Marrowgate.Platform.Network;

public sealed partial class Allocation
{
    private const int OpeningLimitMs = 9000;

    private byte[] key = [];

    internal Task<Allocation> HostAsync(int guests) => OpenAsync(() =>
    {
        IsHost = true;
        var address = relayAddress is null ? StartLocalRelay() : RelayFinder.Resolve(relayAddress, cancellation.Token);
        var request = RelayProtocol.Request(RelayRequest.Host, [(byte)Math.Clamp(guests, 1, RelayProtocol.MostGuests)]);
        var room = Connection.Open(address, request, cancellation.Token);
        Code = JoinCode.Parse(room + JoinCode.RandomHalf()) ?? throw new OnlineException(OnlineException.Unreachable);
        key = Code.DeriveKey();
    });

    internal Task<Allocation> JoinAsync(JoinCode code) => OpenAsync(() =>
    {
        Code = code;
        key = code.DeriveKey();
        var address = relayAddress is null
            ? RelayFinder.Search(code.Room, useLocalNetwork, cancellation.Token)
            : RelayFinder.Resolve(relayAddress, cancellation.Token);

        var link = links[RelayRoom.HostSeat] = new SecureLink(Connection, RelayRoom.HostSeat);
        Connection.Open(address, RelayProtocol.Request(RelayRequest.Join, code.Room), cancellation.Token);
        var handshake = link.OpenAsync(pipe => Dtls.Connect(pipe, playerId, key));
        handshake.Wait(cancellation.Token);
        if (!handshake.Result)
            throw new OnlineException(OnlineException.WrongCode);
        opened.Enqueue(link);
    });

    private async Task<Allocation> OpenAsync(Action open)
    {
        cancellation.CancelAfter(OpeningLimitMs);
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

    /// <summary>A guest who does not know the secret loses the seat, and the session never hears of it.</summary>
    private async Task GreetAsync(byte seat)
    {
        var link = new SecureLink(Connection, seat);
        if (!links.TryAdd(seat, link))
            return;

        if (key.Length > 0 && await link.OpenAsync(pipe => Dtls.Accept(pipe, key)).ConfigureAwait(false))
            opened.Enqueue(link);
        else
            link.Dismiss();
    }
}
