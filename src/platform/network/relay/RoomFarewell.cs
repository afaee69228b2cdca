namespace Marrowgate.Platform.Network;

/// <summary>
/// Why a relay closed a host's room, carried by the goodbye it sends the host. A guest's goodbye carries why the relay
/// let it or its host go, and a guest's going, told to its host, whether the relay let it go for sending too much.
/// </summary>
internal enum RoomFarewell : byte
{
    /// <summary>Nothing passed both ways for the relay's idle limit, whose seconds follow.</summary>
    Idle = 1,

    /// <summary>The relay's table was full, and this room, which no guest had ever taken a seat in, was the oldest such.</summary>
    CrowdedOut,

    /// <summary>The relay is shutting down.</summary>
    RelayStopping,

    /// <summary>The player sent more than the relay carries for one, so the relay let it go.</summary>
    SentTooMuch,

    /// <summary>To a guest: its host sent more than the relay carries for one player, so the relay let the host go.</summary>
    HostSentTooMuch,

    /// <summary>To a guest still trying the code: another guest proved it and took the last seat.</summary>
    SeatTaken,

    /// <summary>To a guest back on a line it lost at once: others took every place to try the code meanwhile.</summary>
    PlacesTaken,

    /// <summary>To a guest: its host's game left the relay, or the relay closed its room.</summary>
    HostGone,

    /// <summary>To a guest: its host's line went silent for longer than the relay waits.</summary>
    HostSilent,
}
