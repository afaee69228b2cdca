namespace Marrowgate.Platform.Network;

/// <summary>Why the other end of a session is gone, as far as this end can tell.</summary>
public enum PeerLoss
{
    /// <summary>It said goodbye: its player chose to leave.</summary>
    Left,

    /// <summary>It said goodbye as its game closed.</summary>
    Closed,

    /// <summary>It went quiet without a word: its game stopped, or its line to the relay broke.</summary>
    LineLost,

    /// <summary>This end's own line to the relay broke: the relay went away, or the network between.</summary>
    RelayLost,

    /// <summary>The host gave its room up, and the guests in it with it.</summary>
    RoomClosed,

    /// <summary>The host turned this guest away, for <see cref="NetworkSession.RefusalReason"/>.</summary>
    Refused,

    /// <summary>This end's own game stood still for longer than the line waits, and its line was cut meanwhile.</summary>
    StoodStill,

    /// <summary>The relay said that it was shutting down, and let this end go.</summary>
    RelayStopped,

    /// <summary>This end sent more than the relay carries for one player, and the relay let it go.</summary>
    SentTooMuch,

    /// <summary>The other end sent more than the relay carries for one player, and the relay let it go.</summary>
    OtherSentTooMuch,
}
