using Marrowgate.Platform.Network;

/// <summary>
/// Every line that the lobby's status shows while hosting and joining, in one place: what the relay manager reports, and
/// how a failure reads. Whatever an exception says stays in the log unless it was written for the player.
/// </summary>
public static class CoopStatus
{
    public const string Initializing = "Initializing services...";
    public const string HostReady = "Host ready.";
    public const string Joining = "Joining relay...";
    public const string Connecting = "Connecting...";
    public const string HostFailed = "Host failed: ";
    public const string JoinFailed = "Join failed: ";
    public const string EmptyCode = "Join code is empty.";
    public const string AlreadyHosting = "You are hosting this game already: give your colleague the code above.";
    public const string AlreadyJoinedByGuest = "You are hosting this game already, and your colleague has joined it.";

    /// <summary>
    /// What a host waiting in its lobby reads once a guest's code was wrong. The relay turns away an address after a few
    /// wrong codes, so the colleague may need a new code; it is for the host to give one.
    /// </summary>
    public const string CodeRefused = "Someone typed a wrong code for this game. If your colleague cannot get in, HOST GAME gives a new code.";
    public const string AlreadyJoined = "You are in a game already: press MENU to leave it first.";

    /// <summary>A host or join that the network layer would not start, for a reason that it gives no words to.</summary>
    public const string NotStarted = "The game could not be started. Please try again.";

    /// <summary>What the player reads for a failure that nobody wrote words for.</summary>
    public const string Unexpected = "Something went wrong on the network. Please try again.";

    public static string Joined(string? host) => $"Joined {CoopFarewell.Possessive(host)} game.";

    /// <summary>The status for a failed host or join: the failure's own words when they were meant for the player.</summary>
    public static string Failure(string prefix, Exception exception) =>
        prefix + (exception is OnlineException ? exception.Message : Unexpected);
}
