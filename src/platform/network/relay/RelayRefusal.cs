namespace Marrowgate.Platform.Network;

/// <summary>Why a relay turns a peer away.</summary>
internal enum RelayRefusal : byte
{
    UnknownRoom = 1,
    RoomFull,
    NoRoomsLeft,
    TooManyAttempts,

    /// <summary>Guesses from this address failed too often in the room.</summary>
    TurnedAway,

    /// <summary>This address joined the room and left without trying a code, and waits before it may join it again.</summary>
    MustWait,

    /// <summary>Every place to try the room's code is taken by joins still under way.</summary>
    SeatContested,

    /// <summary>This address already holds as many places in rooms, as host or guest, as the relay lets one hold.</summary>
    TooManyPlaces,
}
