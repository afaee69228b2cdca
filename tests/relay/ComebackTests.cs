using System.Net;
using Marrowgate.Platform.Network;
using RelayServer = Marrowgate.Platform.Network.Relay;

namespace Marrowgate.Tests.Relay;

public class ComebackTests
{
    /// <summary>What a socket that does not know the relay answers its welcome with, the second time it is asked.</summary>
    private static readonly byte[] PeerNotFound = [15, 1];

    [Fact]
    public void OnlyAPlayerWhoComesStraightBackOnItsLostLineGetsItsAttemptBack()
    {
        using var forger = Forger.TryOpen();
        if (forger is null)
            Assert.Skip("Speaking from a player's own port takes a raw socket, which only the superuser may open.");

        using var relay = RelayServer.TryStart(new RelayOptions { Port = 0, LoopbackOnly = true, AttemptsPerMinute = 2 })!;
        var relayAt = new IPEndPoint(IPAddress.Loopback, relay.Port);
        using var host = RelayVisitor.Host(relay.Port);
        using var guest = RelayVisitor.Join(relay.Port, host.Room);
        host.HearArrivalOf(guest);
        var guestAt = guest.Connection.LocalEndPoint!;
        var request = relay.LineTo(guestAt)!.Request!;

        forger.Send(Tagged(guest.Connection.Line!, PeerNotFound), from: guestAt, to: relayAt);
        Assert.Equal((RelayPacket.GuestLeft, guest.Seat, ""), host.Hear());
        Assert.StartsWith("Too many attempts.", Assert.Throws<OnlineException>(() => RelayVisitor.Join(relay.Port, host.Room)).Message);

        forger.Send(request, from: guestAt, to: relayAt);
        Assert.Equal(RelayPacket.GuestArrived, host.Hear().Kind);
    }

    private static byte[] Tagged(TaggedLine line, byte[] packet)
    {
        var buffer = new byte[packet.Length + TaggedLine.TagSize];
        packet.CopyTo(buffer, 0);
        return buffer[..line.Seal(buffer, packet.Length)];
    }
}
