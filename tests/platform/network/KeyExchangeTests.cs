using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Platform;

public class KeyExchangeTests
{
    private const string Code = "ACDEFHJKMNPR";

    [Theory]
    [InlineData(Code, true)]
    [InlineData("ACDEFHJKMNPT", false)]
    [InlineData("ACDEFKJKMNPR", false)]
    public void OnlyTheSameRoomAndSecretAgreeAKey(string guestsCode, bool agrees)
    {
        var (host, guest) = (new KeyExchange(JoinCode.Parse(Code)!, isHost: true), new KeyExchange(JoinCode.Parse(guestsCode)!, isHost: false));
        var (hostsKey, guestsKey) = Agree(host, guest);

        Assert.Equal(agrees, hostsKey is not null);
        Assert.Equal(agrees, guestsKey is not null);
        if (agrees)
        {
            Assert.Equal(hostsKey, guestsKey);
            Assert.Equal((guest.Name, host.Name), (host.PartnerName, guest.PartnerName));
        }
    }

    [Fact]
    public void EachAttemptHasANameAndKeyOfItsOwnAndATranscriptOpensNoOther()
    {
        var heard = new List<byte[]>();
        var (host, guest) = (new KeyExchange(JoinCode.Parse(Code)!, isHost: true), new KeyExchange(JoinCode.Parse(Code)!, isHost: false));
        var (first, _) = Agree(host, guest, heard.Add);
        var (again, _) = Agree(new KeyExchange(JoinCode.Parse(Code)!, isHost: true), new KeyExchange(JoinCode.Parse(Code)!, isHost: false));
        Assert.NotEqual(first, again);
        Assert.Matches("^guest ACDEFH [0-9A-F]{16}$", guest.Name);

        // The guest's rounds, sent again to a host of the same code, get no key out of it.
        var replayed = new KeyExchange(JoinCode.Parse(Code)!, isHost: true);
        var lane = new DatagramPipe(_ => { });
        heard.ForEach(lane.Deliver);
        Assert.Null(replayed.Agree(lane));
    }

    /// <summary>Runs both ends against each other, and hands each datagram that the guest sent to the listener too.</summary>
    private static (byte[]? Host, byte[]? Guest) Agree(KeyExchange host, KeyExchange guest, Action<byte[]>? listener = null)
    {
        DatagramPipe? hostsEnd = null, guestsEnd = null;
        hostsEnd = new DatagramPipe(datagram => guestsEnd!.Deliver(datagram));
        guestsEnd = new DatagramPipe(datagram =>
        {
            listener?.Invoke(datagram);
            hostsEnd.Deliver(datagram);
        });
        var hosting = Task.Run(() => host.Agree(hostsEnd));
        var guesting = Task.Run(() => guest.Agree(guestsEnd));
        Task.WaitAll([hosting, guesting], TestContext.Current.CancellationToken);
        return (hosting.Result, guesting.Result);
    }
}
