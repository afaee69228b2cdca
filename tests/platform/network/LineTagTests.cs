/*
 * Checks the tag that protects each datagram between a player and the relay. Line builds both
 * ends, each from its own keys, the other's public key and the same proof, so that one opens what
 * the other seals. Sealed leaves room for the tag behind the text, and Read gives null when Open
 * answers with a negative length. An end remembers what it has opened, so the order of reads
 * within a test matters.
 */
using System.Text;
using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Platform.Network;

public class LineTagTests
{
    [Fact]
    public void EachEndReadsWhatTheOtherSaidOnceAndNothingElse()
    {
        var (player, relay) = Line();
        var (first, second, third) = (Sealed(player, "first"), Sealed(player, "second"), Sealed(player, "third"));

        Assert.Equal("first", Read(relay, first));
        Assert.Equal("third", Read(relay, third));
        // Arriving late is allowed, arriving twice is not: the second read of the same datagram
        // must fail.
        Assert.Equal("second", Read(relay, second));
        Assert.Null(Read(relay, second));
        Assert.Null(Read(relay, first));
        // A player's own datagram sent back to it is refused, so the two directions are not
        // interchangeable.
        Assert.Null(Read(player, Sealed(player, "echo")));
        Assert.Equal("answer", Read(player, Sealed(relay, "answer")));
    }

    [Fact]
    public void ATouchedOrCutDatagramIsNotRead()
    {
        var (player, relay) = Line();
        var datagram = Sealed(player, "hold the door");

        for (var at = 0; at < datagram.Length; at++)
        {
            var touched = datagram.ToArray();
            touched[at] ^= 0x10;
            Assert.Null(Read(relay, touched));
        }
        for (var length = 0; length < datagram.Length; length++)
            Assert.Null(Read(relay, datagram[..length]));
        // The untouched datagram still opens, which shows that the failed tries did not use up its
        // place.
        Assert.Equal("hold the door", Read(relay, datagram));
    }

    [Fact]
    public void AStrangerWithAKeyOfItsOwnIsNotHeard()
    {
        var relayKeys = new LineKeys();
        var player = new LineKeys().ToRelay(relayKeys.Public, Proof)!;
        // The relay's end is made for some other public key, so the two ends share no secret
        // although the player used the relay's true key.
        var relay = relayKeys.ToPlayer(new LineKeys().Public, Proof)!;

        Assert.Null(Read(relay, Sealed(player, "let me in")));
        Assert.Null(relayKeys.ToPlayer(new byte[LineKeys.Size], Proof));
        Assert.Null(relayKeys.ToPlayer(new byte[LineKeys.Size - 1], Proof));
    }

    [Fact]
    public void ADatagramFarBehindTheNewestIsNotRead()
    {
        var (player, relay) = Line();
        var sealedInTurn = Enumerable.Range(0, 100).Select(n => Sealed(player, $"{n}")).ToList();

        Assert.Equal("99", Read(relay, sealedInTurn[99]));
        // 40 is 59 behind the newest and still read; 30 is 69 behind and too old. The limit lies
        // between them.
        Assert.Equal("40", Read(relay, sealedInTurn[40]));
        Assert.Null(Read(relay, sealedInTurn[30]));
    }

    private static byte[] Proof => new byte[AddressProof.Size];

    private static (TaggedLine Player, TaggedLine Relay) Line()
    {
        var (playerKeys, relayKeys) = (new LineKeys(), new LineKeys());
        return (playerKeys.ToRelay(relayKeys.Public, Proof)!, relayKeys.ToPlayer(playerKeys.Public, Proof)!);
    }

    private static byte[] Sealed(TaggedLine line, string text)
    {
        var buffer = new byte[text.Length + TaggedLine.TagSize];
        Encoding.ASCII.GetBytes(text, buffer);
        return buffer[..line.Seal(buffer, text.Length)];
    }

    private static string? Read(TaggedLine line, byte[] datagram) =>
        line.Open(datagram) is var length and >= 0 ? Encoding.ASCII.GetString(datagram, 0, length) : null;
}
