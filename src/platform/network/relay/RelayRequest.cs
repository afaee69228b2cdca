namespace Marrowgate.Platform.Network;

/// <summary>What is said to or by a relay outside a connection.</summary>
internal enum RelayRequest : byte
{
    /// <summary>Asks for a ticket that proves the asker's address. It is padded, so that the answer is never the longer.</summary>
    Prove = 1,

    /// <summary>Answers a request to prove an address, with the ticket that the greeting must then carry.</summary>
    Ticket,

    /// <summary>Opens a room for the given number of guests.</summary>
    Host,

    /// <summary>Takes a seat in the named room.</summary>
    Join,

    /// <summary>Asks whoever has the named room to answer.</summary>
    Search,

    /// <summary>Answers a search, with the room's name.</summary>
    Found,
}
