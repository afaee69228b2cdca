namespace Marrowgate.Platform.Network;

/// <summary>What is said to or by a relay outside a connection.</summary>
internal enum RelayRequest : byte
{
    /// <summary>Opens a room for the given number of guests.</summary>
    Host = 1,

    /// <summary>Takes a seat in the named room.</summary>
    Join,

    /// <summary>Asks whoever has the named room to answer.</summary>
    Search,

    /// <summary>Answers a search, with the room's name.</summary>
    Found,
}
