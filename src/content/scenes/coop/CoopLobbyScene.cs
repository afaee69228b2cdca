using Marrowgate.Content.Art;
using Marrowgate.Platform.Network;

namespace Marrowgate.Content.Scenes;

/// <summary>"CoopLobbyScene": hosting and joining above, the attendance sheet under them, then READY and START GAME.</summary>
public static class CoopLobbyScene
{
    /// <summary>A whole code, with room for stray blanks around it.</summary>
    private const int LongestCode = 16;

    /// <summary>Wide enough that a line of the list holds the longest name of the widest letters at full size.</summary>
    private const float Width = 1500f;

    /// <summary>The room inside the folder's margins.</summary>
    private const float Inner = Width - 108f;

    /// <summary>How far MENU stands from the corner of the window.</summary>
    private const float Edge = 24f;

    /// <summary>
    /// As wide as MENU can be and still stand clear of the folder in a 16:9 window, where the folder comes nearest the
    /// sides: the folder leaves (1920 - 1500) / 2 = 210 on each side, and MENU a gap as wide as its own edge.
    /// </summary>
    private const float MenuWidth = (1920f - Width) / 2f - 2f * Edge;

    public static void Build()
    {
        Soundtrack.Build();
        Transform canvas = Backdrop.Build("LobbyCanvas", shade: 0.5f).Transform;
        Transform folder = canvas.Dialog("CO-OP LOBBY", Width, 930f).Folder;
        var lobby = new CoopLobbyManager();
        BuildConnecting(folder, lobby);
        BuildAttendance(folder, lobby);
        lobby.menuButton = canvas.Button("MenuButton", "MENU").At(Alignment.BottomLeft, Edge, Edge, MenuWidth, 84f);

        var holder = new SceneObject("CoopLobbyManager");
        holder.Add<NetworkObject>();
        holder.Add(lobby);
    }

    private static void BuildConnecting(Transform folder, CoopLobbyManager lobby)
    {
        lobby.hostGameButton = folder.Button("HostGameButton", "HOST GAME", Skin.Primary).At(Alignment.TopLeft, 54f, -108f, 360f, 102f);
        Image well = folder.Panel("JoinCodeWell", Skin.Inset).At(Alignment.TopRight, -54f, -108f, Inner - 384f, 102f);
        lobby.joinCodeText = well.Transform.Text("JoinCode", CoopRelayManager.FormatJoinCode(null), TextSize.Heading, Ink.Gold)
            .Filling(new Edges(18f, 6f, 18f, 6f));

        Button join = lobby.joinGameButton = folder.Button("JoinGameButton", "JOIN GAME").At(Alignment.TopLeft, 54f, -228f, 360f, 102f);
        lobby.joinCodeInput = folder.Field("JoinCodeInput", "JOIN CODE", LongestCode).At(Alignment.TopRight, -54f, -228f, Inner - 384f, 102f);
        lobby.joinCodeInput.Submitted += _ => join.Press();
        lobby.statusText = folder.Text("Status", "", TextSize.Body, Ink.Dark).At(Alignment.Top, 0f, -348f, Inner, 66f);
    }

    private static void BuildAttendance(Transform folder, CoopLobbyManager lobby)
    {
        Transform sheet = folder.Panel("Attendance", Skin.Paper).At(Alignment.Bottom, 0f, 174f, Inner, 324f).Transform;
        lobby.playerListText = sheet.Text("PlayerList", "PLAYERS\n-", TextSize.Body, Ink.Dark, Alignment.TopLeft)
            .Filling(new Edges(42f, 18f, 420f, 42f));
        // Every line keeps the size of the others, however long its name.
        (lobby.playerListText.LineSpacing, lobby.playerListText.MinFontSize) = (40f, 0f);

        Transform seats = sheet.Row("Seats", 12f).At(Alignment.Right, -42f, 0f, 372f, 240f).Transform;
        foreach (int seat in Enumerable.Range(0, CoopLobbyManager.Seats))
        {
            Image frame = seats.Panel($"Seat{seat + 1}", Skin.Inset).Sized(180f, 240f);
            ColleaguePortrait.Build(frame.Transform, () => seat < lobby.Players.Count ? lobby.Players[seat].CharacterTypeIndex : null)
                .Filling(new Edges(6f));
        }

        // Neither does anything until a session runs.
        Transform row = folder.Row("Buttons", 36f).At(Alignment.Bottom, 0f, 48f, Inner, 102f).Transform;
        lobby.readyButton = row.Button("ReadyButton", "READY").Sized(420f, 102f);
        lobby.startGameButton = row.Button("StartGameButton", "START GAME", Skin.Primary).Sized(420f, 102f);
        lobby.readyButton.Interactable = lobby.startGameButton.Interactable = false;
    }
}
