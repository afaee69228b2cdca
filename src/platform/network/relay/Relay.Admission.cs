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

    private void HandleRequest(LiteConnectionRequest request)
    {
        var bytes = request.Data.GetRemainingBytesSpan();
        if (!TryReadProved(request.RemoteEndPoint, bytes, out var kind, out var lineKey, out var argument) || !OpenLine(request.RemoteEndPoint, lineKey))
        {
            request.RejectForce();
            return;
        }

        lock (gate)
        {
            if (kind == RelayRequest.Host && argument is [var guests])
                OpenRoom(request, Math.Clamp((int)guests, 1, RelayProtocol.MostGuests));
            else if (kind == RelayRequest.Join)
                JoinRoom(request, Encoding.ASCII.GetString(argument));
            else
                Refuse(request, default);
        }
    }

    private void OpenRoom(LiteConnectionRequest request, int guests)
    {
        var address = request.RemoteEndPoint.Address;
        if (!MayAttempt(request.RemoteEndPoint, out var cameBack) || HoldsAllItsSeats(address))
            Refuse(request, RelayRefusal.TooManyAttempts);
        else if (!HasRoomFor(address))
            Refuse(request, RelayRefusal.NoRoomsLeft);
        else
            Admit(request, new RelayRoom(UnusedRoomName(), guests, AttemptLimiter.Origin(address), ++roomsOpened, options.FirstWaitAfterNoGuess), cameBack);
    }

    private void JoinRoom(LiteConnectionRequest request, string name)
    {
        var address = request.RemoteEndPoint.Address;
        if (!MayAttempt(request.RemoteEndPoint, out var cameBack) || HoldsAllItsSeats(address))
            Refuse(request, RelayRefusal.TooManyAttempts);
        else if (!rooms.TryGetValue(name, out var room))
            Refuse(request, RelayRefusal.UnknownRoom);
        else if (room.HasTurnedAway(AttemptLimiter.Origin(address)))
            Refuse(request, RelayRefusal.TurnedAway);
        else if (room.MustWait(AttemptLimiter.Origin(address)))
            Refuse(request, RelayRefusal.TooManyAttempts);
        else if (room.IsFull || room.IsTryingAllItMay(AttemptLimiter.Origin(address)))
            Refuse(request, RelayRefusal.RoomFull);
        else
            Admit(request, room, cameBack);
    }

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

    private void Admit(LiteConnectionRequest request, RelayRoom room, bool cameBack)
    {
        if (request.Accept() is not { } peer)
        {
            CloseLine(request.RemoteEndPoint);
            return;
        }

        var member = new RelayMember(peer, room, room.NextSeat(), options.BytesPerSecond) { CameBack = cameBack };
        peer.Tag = room.Members[member.Seat] = member;
        rooms[room.Name] = room;
        room.HasSeatedAGuest |= !member.IsHost;
        member.Send(RelayPacket.Admitted, member.Seat, Encoding.ASCII.GetBytes(room.Name));
        if (member.IsHost)
            member.Send(RelayPacket.Stay, member.Seat, new WireWriter().WriteUInt32((uint)options.IdleRoomLimit.TotalMilliseconds).Bytes);
        else
            room.Members[RelayRoom.HostSeat].Send(RelayPacket.GuestArrived, member.Seat);
    }

    /// <summary>Keeps nothing about the peer but its line, a moment longer: should the answer get lost, it asks again.</summary>
    private void Refuse(LiteConnectionRequest request, RelayRefusal refusal)
    {
        if (refusal == default)
            request.RejectForce();
        else
            request.RejectForce([(byte)refusal]);
        CloseLine(request.RemoteEndPoint);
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
