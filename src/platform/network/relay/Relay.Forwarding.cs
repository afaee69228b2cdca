using LiteNetLib;

namespace Marrowgate.Platform.Network;

public sealed partial class Relay
{
    private void HandlePacket(LiteNetPeer peer, ReadOnlySpan<byte> packet, DeliveryMethod delivery)
    {
        lock (gate)
        {
            if (peer.Tag is not RelayMember sender)
                return;
            // What came was tagged on the line, so the player who came back on it is there.
            if (sender.IsUnheard && !Announce(sender))
                return;

            var kind = packet.IsEmpty ? default : (RelayPacket)packet[0];
            if (!sender.MaySend(kind, packet.Length))
            {
                // Skipping a reliable packet would leave the other peer with a gap that never closes.
                if (kind != RelayPacket.Unreliable)
                    SendAway(sender, [(byte)RoomFarewell.SentTooMuch]);
            }
            else if (packet.Length is >= RelayProtocol.HeaderSize and <= RelayProtocol.LargestPacket
                && delivery == RelayProtocol.Delivery(kind))
            {
                Obey(sender, kind, packet[1], packet[RelayProtocol.HeaderSize..]);
            }
        }
    }

    private void Obey(RelayMember sender, RelayPacket kind, byte seat, ReadOnlySpan<byte> payload)
    {
        // Whatever seat a guest names, it reaches only the host, and under its own seat.
        var receiver = sender.Room.Members.GetValueOrDefault(sender.IsHost ? seat : RelayRoom.HostSeat);
        switch (kind)
        {
            case RelayPacket.Goodbye:
                SendAway(sender);
                break;
            case RelayPacket.GuestLeft when sender.IsHost && receiver is { IsHost: false }:
                SendAway(receiver);
                break;
            case RelayPacket.GuessTested when sender.IsHost && receiver is { IsHost: false }:
                receiver.HasTestedAGuess = true;
                sender.Room.CountGuess(receiver.Origin, wasRight: false);
                break;
            case RelayPacket.GuessRight when sender.IsHost && receiver is { IsHost: false }:
                sender.Room.CountGuess(receiver.Origin, wasRight: true);
                attempts.GiveBack(receiver.Peer.Address);
                foreach (var contender in sender.Room.Seat(receiver))
                    SendAway(contender, [(byte)RoomFarewell.SeatTaken]);
                break;
            case RelayPacket.Stay when sender.IsHost:
                sender.Room.Keep();
                break;
            case RelayPacket.Reliable or RelayPacket.Unreliable when receiver is not null && receiver != sender:
                var guest = sender.IsHost ? receiver : sender;
                if (receiver.IsBackedUp)
                    SendAway(guest);
                else
                    Forward(receiver, kind, guest.Seat, payload);
                break;
        }
    }

    private static void Forward(RelayMember receiver, RelayPacket kind, byte seat, ReadOnlySpan<byte> payload)
    {
        receiver.Room.MarkCarried(toHost: receiver.IsHost);
        receiver.Send(kind, seat, payload);
    }

    private void HandleDisconnect(LiteNetPeer peer, DisconnectReason reason)
    {
        lock (gate)
        {
            CloseLine(peer);
            if (peer.Tag is not RelayMember member)
                return;
            if (reason == DisconnectReason.PeerNotFound && !member.HasSent && Environment.TickCount64 - member.AdmittedAt <= LostAtOnceMs)
                AwaitComeback(member);
            Remove(member, wentSilent: reason == DisconnectReason.Timeout);
        }
    }

    /// <summary>
    /// Makes the guest's address wait. One that lost its line at once may still come straight back on it, and the wait it
    /// earned here does not keep that return out; any other wait of its address does.
    /// </summary>
    private void EarnsAWait(RelayMember guest)
    {
        var waitEnds = guest.Room.HeldInVain(guest.Origin);
        if (comebacks.TryGetValue(Place(guest.Peer), out var comeback))
            comebacks[Place(guest.Peer)] = comeback with { OwnWaitEnds = waitEnds };
    }

    private void SendAway(RelayMember member, ReadOnlySpan<byte> farewell = default)
    {
        member.Send(RelayPacket.Goodbye, member.Seat, farewell);
        leaving.Enqueue((member.Peer, Environment.TickCount64 + TidyIntervalMs));
        Remove(member, sentTooMuch: farewell is [(byte)RoomFarewell.SentTooMuch]);
    }

    /// <summary>
    /// Tells those left in the room that the member is gone, and why, when the relay let it go for sending too much or,
    /// for a host, when its line went silent rather than closed.
    /// </summary>
    private void Remove(RelayMember member, bool sentTooMuch = false, bool wentSilent = false)
    {
        var room = member.Room;
        member.Peer.Tag = null;
        room.Members.Remove(member.Seat);
        if (member.IsUnheard)
            return;
        if (!member.IsHost)
        {
            // Even a join that lost its line at once, and may come straight back on it, pays for the place it held.
            if (!member.IsProved && !member.HasTestedAGuess && member.KeptSomeoneOut)
                EarnsAWait(member);
            room.Members.GetValueOrDefault(RelayRoom.HostSeat)?.Send(RelayPacket.GuestLeft, member.Seat, sentTooMuch ? [(byte)RoomFarewell.SentTooMuch] : default);
            return;
        }

        rooms.Remove(room.Name);
        foreach (var guest in room.Members.Values.ToList())
            SendAway(guest, [(byte)(sentTooMuch ? RoomFarewell.HostSentTooMuch : wentSilent ? RoomFarewell.HostSilent : RoomFarewell.HostGone)]);
    }
}
