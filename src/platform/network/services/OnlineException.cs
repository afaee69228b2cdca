namespace Marrowgate.Platform.Network;

/// <summary>Hosting or joining failed; the message is one plain line for the player.</summary>
public sealed class OnlineException(string message) : Exception(message)
{
    internal const string WrongCode = "No game found for that code.";
    internal const string Unreachable = "The relay cannot be reached.";
    internal const string NoSocket = "No network port could be opened.";
    internal const string TooManyWrongGuesses = "Ten wrong join codes were tried, so the room was closed." + NewCode + ".";
    public const string WrongSecret = "That code is wrong: check it with the host. After three wrong codes, only a new one will do.";
    internal const string NoAnswer = "The host's game did not answer in time. Please try again.";
    internal const string EndedUnchecked = "The host's game ended this join before checking the code. Please try again.";
    public const string SeatTaken = "Someone else joined that game first, and it is full now.";
    internal const string HostGone = "The host's game closed its room before checking the code.";
    public const string TurnedAway = "Too many wrong codes for that game came from this address: ask the host for a new code.";
    public const string SeatContested = "Another join to that game is under way: try again in a few seconds.";
    public const string TooManyPlaces = "This address is already in as many games at the relay as it may be at once: try again once one of them ends.";
    public const string MustWait = "This address joined that game without trying a code, and must wait before it joins again: try again in a little while.";

    // What a host is told when its room is gone after it was opened, and the way on from its lobby.
    internal const string RoomIdle = "The relay closed the room after {0} without hearing from this game." + NewCode + ".";
    internal const string RoomCrowdedOut =
        "The relay was full, and gave this room, which nobody had joined, to a newer game." + NewCode + ".";
    internal const string RelayStopped = RelayStoppedCause + ", so the code no longer works." + NewCode + " once it is back.";
    internal const string SentTooMuch =
        "The relay closed the room because this game sent more than the relay carries for one player." + NewCode + ".";

    /// <summary>Why the relay let a player go, which it says as it does.</summary>
    public const string RelayStoppedCause = "The relay was shut down";

    /// <summary>Why the relay let a player go, which it says as it does.</summary>
    public const string SentTooMuchCause = "This game sent more than the relay carries for one player";

    /// <summary>Why the relay let a guest go with its host, which it says as it does.</summary>
    internal const string HostSentTooMuch = "The host's game sent more than the relay carries for one player, so the relay cut it off.";
    internal const string RelayLost = "The relay stopped answering: it may have restarted, or the network is down." + NewCode + ".";
    internal const string StoodStill = StoodStillCause + ", so the relay let its room go." + NewCode + ".";

    /// <summary>Why a line was cut under a game that stood still (stopped, or its computer asleep), though the relay was well.</summary>
    public const string StoodStillCause = "This game stopped answering for longer than the relay waits";

    /// <summary>The way on that a lost room's reason ends with, which only a lobby offers.</summary>
    private const string NewCode = " HOST GAME gives a new code";

    /// <summary>
    /// What took a host's room, without the lobby's way on, for a host that is not in its lobby.
    /// </summary>
    public static string RoomLossCause(string reason)
    {
        int wayOn = reason.IndexOf(NewCode, StringComparison.Ordinal);
        return wayOn < 0 ? reason : reason[..wayOn];
    }
}
