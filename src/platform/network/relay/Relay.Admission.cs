using System.Net;
using System.Text;
using LiteNetLib;

namespace Marrowgate.Platform.Network;

public sealed partial class Relay
{
    /// <summary>A search repeats its question several times, on each of the searcher's networks.</summary>
    private const int SearchesPerMinute = 300;

    private readonly AttemptLimiter attempts;
    private readonly AttemptLimiter searches = new(SearchesPerMinute);
    private long roomsOpened;
    private long attemptsTaken;

    /// <summary>
    /// A greeting's ticket is checked first, then whether it was spent before, then the address's attempts: only then is
    /// any key worked out, and only a player let in keeps a line. A player who lost its line at once and comes straight
    /// back with the same greeting is let in on that line, whether its ticket has run out meanwhile or not, and whether its
    /// address must wait after that lost join or not. A refusal
    /// carries back the player's own value from its question, so that the player can tell it from one forged in the
    /// relay's name without a line to tag it on.
    /// </summary>
    private void HandleRequest(LiteConnectionRequest request)
    {
        var player = request.RemoteEndPoint;
        var bytes = request.Data.GetRemainingBytesSpan();
        if (!TryReadGreeting(player, bytes, out var greeting)
            || (!greeting.IsProved && !MayBeComingBack(player, greeting.PlayerHalf)))
        {
            request.RejectForce();
            return;
        }

        lock (gate)
        {
            var lostLine = TakeComeback(player, bytes, greeting, out var ownWaitEnds);
            if (lostLine is null && (!greeting.IsProved || WasSpent(greeting)))
            {
                SayAgain(request, greeting);
                return;
            }

            if (lostLine is null)
            {
                attemptsTaken++;
                var mayAttempt = attempts.Allows(player.Address);
                SpendTicket(greeting);
                if (!mayAttempt)
                {
                    Refuse(request, greeting, RelayRefusal.TooManyAttempts);
                    return;
                }
            }

            if ((lostLine ?? greeting.Keys!.ToPlayer(greeting.PlayerHalf, greeting.Proof)) is not { } line)
                request.RejectForce();
            else if (Consider(greeting, player.Address, ownWaitEnds, out var refusal) is { } room)
                Admit(request, bytes.ToArray(), room, line, cameBack: lostLine is not null);
            else
                Refuse(request, greeting, refusal);
        }
    }

    /// <summary>
    /// The room that the greeting may take a seat in, or why not; the default refusal is a request that means nothing. A
    /// player coming back is not kept out by the wait that its lost join earned, when that is its address's latest.
    /// </summary>
    private RelayRoom? Consider(in ProvedGreeting greeting, IPAddress address, long ownWaitEnds, out RelayRefusal refusal)
    {
        refusal = default;
        var origin = AttemptLimiter.Origin(address);
        var hosts = greeting.Kind == RelayRequest.Host && greeting.Argument.Length == 1;
        if (!hosts && greeting.Kind != RelayRequest.Join)
            return null;

        if (HoldsAllItsSeats(address))
            refusal = RelayRefusal.TooManyPlaces;
        else if (hosts && HasRoomFor(address))
            return NewRoom(Math.Clamp((int)greeting.Argument[0], 1, RelayProtocol.MostGuests), origin);
        else if (hosts)
            refusal = RelayRefusal.NoRoomsLeft;
        else if (!rooms.TryGetValue(Encoding.ASCII.GetString(greeting.Argument), out var room))
            refusal = RelayRefusal.UnknownRoom;
        else if (room.HasTurnedAway(origin))
            refusal = RelayRefusal.TurnedAway;
        else if (room.MustWait(origin, ownWaitEnds))
            refusal = RelayRefusal.MustWait;
        else if (room.IsFull)
            refusal = RelayRefusal.RoomFull;
        else if (room.IsContested)
        {
            room.KeepOut(origin);
            refusal = RelayRefusal.SeatContested;
        }
        else if (room.IsTryingAllItMay(origin))
            refusal = RelayRefusal.SeatContested;
        else
            return room;
        return null;
    }

    private RelayRoom NewRoom(int guests, IPAddress origin) => new(UnusedRoomName(), guests, origin, ++roomsOpened, options.FirstWaitAfterNoGuess);

    private bool HasRoomFor(IPAddress address) =>
        (!options.IsLocal || IPAddress.IsLoopback(address))
        && RoomShares.Allow(rooms.Values.Select(room => room.Origin), AttemptLimiter.Origin(address), options.MaxRoomsPerAddress)
        && (rooms.Count < options.MaxRooms || CrowdOutTheOldestEmptyRoom());

    /// <summary>
    /// A full table makes way for a new host by closing the oldest room that never seated a guest: a forgotten game, or
    /// one of a squatter's. A relay inside a game has its host's room alone, which nobody else may take.
    /// </summary>
    private bool CrowdOutTheOldestEmptyRoom()
    {
        var oldest = options.IsLocal ? null : rooms.Values.Where(room => !room.HasSeatedAGuest).MinBy(room => room.Number);
        if (oldest is null)
            return false;
        SendAway(oldest.Members[RelayRoom.HostSeat], [(byte)RoomFarewell.CrowdedOut]);
        return true;
    }

    private bool HoldsAllItsSeats(IPAddress address)
    {
        var origin = AttemptLimiter.Origin(address);
        return rooms.Values.Sum(room => room.SeatsHeldBy(origin)) >= options.MaxSeatsPerAddress;
    }

    private string UnusedRoomName()
    {
        string name;
        do
            name = JoinCode.RandomHalf();
        while (rooms.ContainsKey(name));
        return name;
    }

    private void Admit(LiteConnectionRequest request, byte[] greeting, RelayRoom room, TaggedLine line, bool cameBack)
    {
        OpenLine(request.RemoteEndPoint, line);
        if (request.Accept() is not { } peer)
        {
            CloseLine(request.RemoteEndPoint);
            return;
        }

        var seat = room.NextSeat();
        var member = new RelayMember(peer, room, seat, options.BytesPerSecond)
        {
            Greeting = greeting,
            CameBack = cameBack,
            IsUnheard = cameBack && seat != RelayRoom.HostSeat,
            ReadWhenLetIn = line.Read,
        };
        peer.Tag = room.Members[member.Seat] = member;
        rooms[room.Name] = room;
        room.HasSeatedAGuest |= !member.IsHost;
        member.Send(RelayPacket.Admitted, member.Seat, Encoding.ASCII.GetBytes(room.Name));
        if (member.IsHost)
            member.Send(RelayPacket.Stay, member.Seat, new WireWriter().WriteUInt32((uint)options.IdleRoomLimit.TotalMilliseconds).Bytes);
        else if (!member.IsUnheard)
            Announce(member);
    }

    /// <summary>
    /// Tells the host of a guest, and gives whether it stays: one who came back and spoke only now finds its place to
    /// try the code taken if others took every place meanwhile, or its address took all it may, and is sent away. (A
    /// seat taken meanwhile has sent it away already, with the others still trying.)
    /// </summary>
    private bool Announce(RelayMember guest)
    {
        var room = guest.Room;
        if (guest.IsUnheard && (room.IsContested || room.IsTryingAllItMay(guest.Origin)))
        {
            SendAway(guest, [(byte)RoomFarewell.PlacesTaken]);
            return false;
        }
        guest.IsUnheard = false;
        room.Members[RelayRoom.HostSeat].Send(RelayPacket.GuestArrived, guest.Seat);
        return true;
    }

    /// <summary>Tells each host of the guests who came back and have spoken on their line since.</summary>
    private void AnnounceTheHeard()
    {
        foreach (var guest in rooms.Values.SelectMany(room => room.Members.Values).Where(member => member.IsUnheard).ToList())
        {
            if (tags.Line(guest.Peer) is { ClosedAt: 0 } line && line.Read > guest.ReadWhenLetIn)
                Announce(guest);
        }
    }

    /// <summary>Keeps no line and nothing about the peer but why, should the answer get lost and the same greeting come again.</summary>
    private void Refuse(LiteConnectionRequest request, in ProvedGreeting greeting, RelayRefusal refusal)
    {
        if (refusal == default)
        {
            request.RejectForce();
            return;
        }
        spentTickets.Refused(greeting.Serial, refusal);
        request.RejectForce([(byte)refusal, .. greeting.Nonce]);
    }

    /// <summary>A greeting that came before is let in no more: only its refusal, if it had one, is said again.</summary>
    private void SayAgain(LiteConnectionRequest request, in ProvedGreeting greeting)
    {
        if (greeting.IsProved && spentTickets.RefusalOf(greeting.Serial) is { } refusal)
            request.RejectForce([(byte)refusal, .. greeting.Nonce]);
        else
            request.RejectForce();
    }

    /// <summary>The answer carries the same name as the question, so it is no longer.</summary>
    private void AnswerSearch(IPEndPoint sender, ReadOnlySpan<byte> bytes)
    {
        if (!RelayProtocol.IsRequest(bytes, RelayRequest.Search, out var name))
            return;
        lock (gate)
        {
            if (searches.Allows(sender.Address) && rooms.ContainsKey(Encoding.ASCII.GetString(name)))
                socket.SendUnconnectedMessage(RelayProtocol.Request(RelayRequest.Found, name), sender);
        }
    }
}
