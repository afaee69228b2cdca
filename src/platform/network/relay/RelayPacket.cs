namespace Marrowgate.Platform.Network;

/// <summary>What passes between a relay and a peer in one of its rooms.</summary>
internal enum RelayPacket : byte
{
    /// <summary>To a peer: it is in the room that the payload names.</summary>
    Admitted = 1,

    /// <summary>To the host: a guest took the seat.</summary>
    GuestArrived,

    /// <summary>To the host: the seat's guest is gone. From the host: send that guest away.</summary>
    GuestLeft,

    /// <summary>The last packet, either way. It queues behind the others, so none of them is lost to the hang-up.</summary>
    Goodbye,

    Reliable,
    Unreliable,
}
