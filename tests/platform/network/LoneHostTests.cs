namespace Marrowgate.Tests.Platform;

/// <summary>A relay whose idle limit is far shorter than the half minute in which a host would say it is still there.</summary>
public class LoneHostTests() : OnlineTest(TimeSpan.FromSeconds(2))
{
    /// <summary>The relay tells the host its limit when it lets it in, and the host speaks often enough to keep its room.</summary>
    [Fact]
    public void AHostAloneKeepsItsRoomWhateverTheRelaysIdleLimit()
    {
        var (host, guest) = (Peer(Line()), Peer(Line()));
        var code = Host(host);
        Thread.Sleep(TimeSpan.FromSeconds(6));

        Join(guest, code);
    }
}
