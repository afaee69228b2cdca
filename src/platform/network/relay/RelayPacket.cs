namespace Marrowgate.Platform.Network;

/// <summary>What passes between a relay and a peer in one of its rooms.</summary>
internal enum RelayPacket : byte
{
    /// <summary>To a peer: it is in the room that the payload names.</summary>
    Admitted = 1,

    /// <summary>To the host: a guest took the seat.</summary>
    GuestArrived,

    /// <summary>
    /// To the host: the seat's guest is gone, with <see cref="RoomFarewell.SentTooMuch"/> when the relay let it go for
    /// that. From the host: send that guest away.
    /// </summary>
    GuestLeft,

    /// <summary>
    /// The last packet, either way. It queues behind the others, so none of them is lost to the hang-up. To a host whose
    /// room the relay closed, it carries the <see cref="RoomFarewell"/>.
    /// </summary>
    Goodbye,

    Reliable,
    Unreliable,

    /// <summary>
    /// From the host: its game is still there, with or without guests. To the host, once it is let in: the relay's idle
    /// limit in milliseconds, so that it says so often enough.
    /// </summary>
    Stay,

    /// <summary>
    /// From the host, just before the answer that lets the seat's guest learn whether its guess at the code was right:
    /// the guess counts against the guest's address from then on. It travels ahead of that answer, so it is always
    /// counted first.
    /// </summary>
    GuessTested,

    /// <summary>From the host: the seat's guest knew the code after all, so its tested guess no longer counts.</summary>
    GuessRight,
}
