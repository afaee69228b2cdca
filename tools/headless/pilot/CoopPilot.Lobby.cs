namespace Marrowgate.Headless;

// The way into the arena: a name and a look on the profile screen, then the lobby's buttons and the join code.
public sealed partial class CoopPilot
{
    private const string CodeCaption = "JOIN CODE: ";

    private static CoopLobbyManager? Lobby => World.Find<CoopLobbyManager>();

    /// <summary>The join code that the host's lobby shows, once it has one.</summary>
    public static string? ShownJoinCode =>
        Lobby?.joinCodeText?.Text is { } shown && shown.StartsWith(CodeCaption, StringComparison.Ordinal) && shown.Length > CodeCaption.Length + 1
            ? shown[CodeCaption.Length..]
            : null;

    /// <summary>The lobby's status line, as the player reads it.</summary>
    public static string? ShownStatus => Lobby?.statusText?.Text;

    /// <summary>Whether the lobby lists both players, as it must before READY counts.</summary>
    public static bool SeesBothPlayers => Lobby?.playerListText?.Text.Split('\n').Count(line => line.Contains("READY", StringComparison.Ordinal)) == 2;

    /// <summary>Whether START GAME can be pressed.</summary>
    public static bool MayStart => Lobby?.startGameButton is { IsReachable: true, Interactable: true };

    /// <summary>On the profile screen: types a name over the one shown, picks a look and goes on to the lobby.</summary>
    public static void SignIn(HeadlessHost host, string name, int type)
    {
        host.Run(ReadingSeconds);
        TypeOver(host, World.Find<CoopProfileManager>()!.playerNameInput!, name);
        host.Click($"TYPE {type + 1}");
        host.Click("CONTINUE");
        host.RunUntil(() => SceneManager.ActiveScene == SceneRoutes.CoopLobby && Lobby is not null, seconds: 5f);
        host.Step();
    }

    public static void PressHostGame(HeadlessHost host) => host.Click("HOST GAME");

    /// <summary>Types in the code that the host read out, over whatever was typed before, and presses JOIN GAME.</summary>
    public static void PressJoinGame(HeadlessHost host, string code)
    {
        TypeOver(host, Lobby!.joinCodeInput!, code);
        host.Click("JOIN GAME");
    }

    private static void TypeOver(HeadlessHost host, TextField field, string text)
    {
        host.Click(field);
        host.Tap(Key.End);
        while (field.Text.Length > 0)
            host.Tap(Key.Backspace);
        host.Type(text);
    }

    public static void PressReady(HeadlessHost host) => host.Click("READY");

    public static void PressStartGame(HeadlessHost host) => host.Click("START GAME");

    /// <summary>
    /// Whether the screen offers a way to the title, and if so takes it: the MENU of the lobby or of the game-over screen,
    /// or the arena's EXIT.
    /// </summary>
    public static bool TryLeaveForTheTitle(HeadlessHost host)
    {
        if ((host.FindButton("MENU") ?? host.FindButton("EXIT")) is not { } way)
            return false;
        host.Click(way);
        return true;
    }
}
