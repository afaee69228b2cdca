using System.Numerics;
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

        // Only a tested guess at the secret of the same room can prove wrong.
        bool secretsDiffer = !agrees && guestsCode[..6] == Code[..6];
        Assert.Equal((secretsDiffer, secretsDiffer), (host.FoundSecretsDiffer, guest.FoundSecretsDiffer));
        if (agrees)
        {
            Assert.Equal(hostsKey, guestsKey);
            Assert.Equal((guest.Name, host.Name), (host.PartnerName, guest.PartnerName));
        }
    }

    /// <summary>The host's last round and its leaving can come at once: the round still tells the guest its code was wrong.</summary>
    [Fact]
    public void WhatArrivedBeforeALaneClosedIsStillRead()
    {
        var lane = new DatagramPipe(_ => { });
        lane.Deliver([1, 2, 3]);
        lane.Close();

        var buffer = new byte[8];
        Assert.Equal(3, lane.Receive(buffer, 1000));
        Assert.Throws<OperationCanceledException>(() => lane.Receive(buffer, 1000));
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

    /// <summary>
    /// A response past the group's order proves as well as the true one, yet costs many times more to check: it must be
    /// turned away before the host answers with anything that depends on the secret.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(0, 5)]
    [InlineData(1, 2)]
    public void AnOversizedProofEndsTheExchangeBeforeAnyGuessIsTested(int round, int number)
    {
        var host = new KeyExchange(JoinCode.Parse(Code)!, isHost: true);
        List<byte> guests = [];
        var messages = 0;
        var (hostsKey, _) = Agree(host, new KeyExchange(JoinCode.Parse(Code)!, isHost: false), null, (datagram, deliver) =>
        {
            guests.AddRange(datagram);
            while (SecureLink.TakeWholeMessage(guests) is { } message)
                Resend(messages++ == round ? Inflated(message, number) : message, deliver);
        });

        Assert.Null(hostsKey);
        Assert.False(host.HasTestedAGuess);
    }

    /// <summary>Runs both ends against each other, and hands each datagram that the guest sent to the listener too.</summary>
    private static (byte[]? Host, byte[]? Guest) Agree(
        KeyExchange host, KeyExchange guest, Action<byte[]>? listener = null, Action<byte[], Action<byte[]>>? carrier = null)
    {
        DatagramPipe? hostsEnd = null, guestsEnd = null;
        hostsEnd = new DatagramPipe(datagram => guestsEnd!.Deliver(datagram));
        guestsEnd = new DatagramPipe(datagram =>
        {
            listener?.Invoke(datagram);
            if (carrier is null)
                hostsEnd.Deliver(datagram);
            else
                carrier(datagram, hostsEnd.Deliver);
        });
        var hosting = Task.Run(() => host.Agree(hostsEnd));
        var guesting = Task.Run(() => guest.Agree(guestsEnd));
        Task.WaitAll([hosting, guesting], TestContext.Current.CancellationToken);
        return (hosting.Result, guesting.Result);
    }

    /// <summary>The round with one of its numbers grown by a large multiple of the group's order.</summary>
    private static byte[] Inflated(byte[] round, int index)
    {
        var message = new WireReader(round);
        var rewritten = new WireWriter().WriteText(message.ReadText());
        for (var n = 0; message.Remaining > 0; n++)
        {
            var number = new BigInteger(message.ReadBytes(message.ReadUInt16()), isBigEndian: true);
            if (n == index)
                number += new BigInteger(KeyExchange.GroupOrder, isUnsigned: true, isBigEndian: true) << 2800;
            var bytes = number.ToByteArray(isBigEndian: true);
            rewritten.WriteUInt16((ushort)bytes.Length).WriteBytes(bytes);
        }
        return rewritten.Bytes.ToArray();
    }

    /// <summary>Sends a whole message on as the exchange itself does: behind its length, in datagrams that fit.</summary>
    private static void Resend(byte[] message, Action<byte[]> deliver)
    {
        var framed = new WireWriter().WriteUInt16((ushort)message.Length).WriteBytes(message).Bytes.ToArray();
        foreach (var piece in framed.Chunk(SecureLink.LargestRecord))
            deliver(piece);
    }
}
