using Marrowgate.Platform.Network;

/// <summary>
/// What each player is told when the other is gone, by how it went. A guest blames its host only for what the host
/// did: leaving, or closing its game. A line that went quiet or a relay that went away is said to be just that.
/// </summary>
public static class CoopFarewell
{
    public const string HostLeftHeading = "HOST DISCONNECTED";
    public const string LineLostHeading = "CONNECTION LOST";
    private const string OutOfOffice = "Your colleague is out of office: ";
    private const string NoName = "your colleague";

    /// <summary>The heading of the guest's notice, which speaks of the host only when the host really went.</summary>
    public static string GuestHeading(PeerLoss loss) => IsHostsDoing(loss) ? HostLeftHeading : LineLostHeading;

    /// <summary>The body of the guest's notice in the arena.</summary>
    public static string GuestNotice(PeerLoss loss, string? host) => loss switch
    {
        PeerLoss.Left or PeerLoss.Closed => OutOfOffice + HostsDoing(loss, host),
        PeerLoss.RelayLost => "The line to the relay was lost, so the game cannot go on.",
        PeerLoss.RelayStopped => $"{OnlineException.RelayStoppedCause}, so the game cannot go on.",
        PeerLoss.SentTooMuch => $"{OnlineException.SentTooMuchCause}, so the relay cut it off from {Possessive(host)} game.",
        PeerLoss.OtherSentTooMuch => $"{OtherSentTooMuch(host)}, and this game with it.",
        PeerLoss.Refused => "The host turned you away: " + RefusalWords(),
        PeerLoss.StoodStill => $"{OnlineException.StoodStillCause}, so it was cut off from {Possessive(host)} game.",
        _ => $"The line to {Possessive(host)} game went quiet.",
    };

    /// <summary>What the guest's lobby says once, when the guest is back there.</summary>
    public static string GuestLobbyLine(PeerLoss loss, string? host) => loss switch
    {
        PeerLoss.Left or PeerLoss.Closed => "Host disconnected: " + HostsDoing(loss, host),
        PeerLoss.RelayLost => "Connection lost: the relay can no longer be reached.",
        PeerLoss.RelayStopped => $"Connection lost: {Lower(OnlineException.RelayStoppedCause)}.",
        PeerLoss.SentTooMuch => $"Connection lost: {Lower(OnlineException.SentTooMuchCause)}, so the relay cut it off.",
        PeerLoss.OtherSentTooMuch => $"Connection lost: {OtherSentTooMuch(host)}.",
        PeerLoss.Refused => "Join refused: " + RefusalWords(),
        PeerLoss.StoodStill => $"Connection lost. {OnlineException.StoodStillCause}, so it was cut off.",
        _ => $"Connection lost: the line to {Possessive(host)} game went quiet.",
    };

    /// <summary>What the host reads when its guest is gone; it plays on alone.</summary>
    public static string HostNotice(PeerLoss loss, string? guest) => loss switch
    {
        PeerLoss.Left => $"{Capital(Named(guest))} left the game.",
        PeerLoss.Closed => $"{Capital(Named(guest))} closed the game.",
        PeerLoss.RelayLost => $"The line to the relay was lost, and {Named(guest)} with it. Nobody can join any more.",
        PeerLoss.RelayStopped => $"{OnlineException.RelayStoppedCause}, and {Named(guest)} was cut off. Nobody can join any more.",
        PeerLoss.SentTooMuch => $"{OnlineException.SentTooMuchCause}, so the relay cut it off, and {Named(guest)} with it. Nobody can join any more.",
        PeerLoss.OtherSentTooMuch => Capital(OtherSentTooMuch(guest)) + ".",
        PeerLoss.RoomClosed => $"The room was closed, and {Named(guest)} was cut off. Nobody can join any more.",
        PeerLoss.Refused => $"{Capital(Named(guest))} was sent away.",
        PeerLoss.StoodStill => $"{OnlineException.StoodStillCause}, and {Named(guest)} was cut off. Nobody can join any more.",
        _ => $"The line to {Possessive(guest)} game went quiet.",
    };

    /// <summary>What a host playing on without a guest reads when its room goes, whatever took it.</summary>
    public static string RoomGoneNotice(string cause) => $"{cause} Nobody can join any more: play on alone, or EXIT to the menu.";

    /// <summary>Whether the host's word of its guest's going already says that the room went with the guest.</summary>
    public static bool TellsOfRoomGone(PeerLoss loss) =>
        loss is PeerLoss.RelayLost or PeerLoss.RelayStopped or PeerLoss.RoomClosed or PeerLoss.StoodStill or PeerLoss.SentTooMuch;

    public static string Possessive(string? name) => Named(name) + "'s";

    private static string OtherSentTooMuch(string? other) =>
        $"{Possessive(other)} game sent more than the relay carries for one player, so the relay cut it off";

    private static string HostsDoing(PeerLoss loss, string? host) =>
        $"{Capital(Named(host))} {(loss == PeerLoss.Closed ? "closed" : "left")} the game.";

    /// <summary>The host's reason, when it is one of the game's own: another host's words could say anything.</summary>
    private static string RefusalWords() =>
        NetworkSession.RefusalReason == CoopRelayManager.SessionFullReason ? NetworkSession.RefusalReason : "the game is not open to join.";

    private static bool IsHostsDoing(PeerLoss loss) => loss is PeerLoss.Left or PeerLoss.Closed;

    private static string Named(string? name) => string.IsNullOrWhiteSpace(name) ? NoName : name;

    private static string Lower(string cause) => cause.Length > 0 ? char.ToLowerInvariant(cause[0]) + cause[1..] : cause;

    private static string Capital(string text) => text.Length > 0 && char.IsLower(text[0]) ? char.ToUpperInvariant(text[0]) + text[1..] : text;
}
