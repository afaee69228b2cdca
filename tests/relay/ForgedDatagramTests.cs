using System.Net;
using Marrowgate.Platform.Network;
using RelayServer = Marrowgate.Platform.Network.Relay;

namespace Marrowgate.Tests.Relay;

public class ForgedDatagramTests
{
    private static readonly RelayOptions OnLoopback = new() { Port = 0, LoopbackOnly = true };

    [Fact]
    public void NoDatagramForgedInAPlayersOrTheRelaysNameCutsALink()
    {
        using var forger = Forger.TryOpen();
        if (forger is null)
            Assert.Skip("Forging a source address takes a raw socket, which only the superuser may open.");

        using var relay = RelayServer.TryStart(OnLoopback)!;
        var shapes = ForgedDatagrams.Shapes(RelayTests.OnTheWire(relay), new Random(3));
        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);

        var relayAt = new IPEndPoint(IPAddress.Loopback, relay.Port);
        foreach (var player in new[] { host, guest }.Select(visitor => visitor.Connection.LocalEndPoint!))
        {
            // The player's own request to connect, again, is taken for the connection it already has.
            foreach (var shape in shapes.Append(relay.LineTo(player)!.Request!))
            {
                forger.Send(shape, from: player, to: relayAt);
                forger.Send(shape, from: relayAt, to: player);
            }
        }

        guest.Say(0, "still here");
        Assert.Equal((RelayPacket.Reliable, guest.Seat, "still here"), host.Hear());
        host.Say(guest.Seat, "so am I");
        Assert.Equal("so am I", guest.Hear().Text);
        Assert.False(host.Connection.HasEnded || guest.Connection.HasEnded);
        Assert.Equal(1, relay.RoomCount);
    }

    [Fact]
    public void AGoodbyeCountsOnlyOnTheReliablePath()
    {
        using var relay = RelayServer.TryStart(OnLoopback)!;
        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);

        guest.Connection.SendUnreliably(RelayPacket.Goodbye, 0);
        host.Connection.SendUnreliably(RelayPacket.GuestLeft, guest.Seat);
        host.Connection.SendUnreliably(RelayPacket.Goodbye, 0);

        guest.Say(0, "still here");
        Assert.Equal((RelayPacket.Reliable, guest.Seat, "still here"), host.Hear());
        Assert.Equal(1, relay.RoomCount);
    }
}
