namespace Marrowgate.Platform.Network;

/// <summary>
/// The first byte of a reliable message. A guest sends only <see cref="Hello"/>, <see cref="Call"/> and <see cref="Goodbye"/>.
/// </summary>
internal enum MessageKind : byte
{
    Hello = 1,

    /// <summary>The guest's client id and the host's scene; a spawn for every object follows.</summary>
    Welcome,

    /// <summary>The guest now has the whole state.</summary>
    CaughtUp,
    Refused,
    LoadScene,
    Spawn,
    Despawn,
    Variable,
    Call,

    /// <summary>The last word of a peer that leaves, with the <see cref="PeerLoss"/> that says how.</summary>
    Goodbye,
}
