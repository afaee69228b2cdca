/*
 * Makes the lobby's controls when the scene lacks them: OnCreate calls BuildMissingControls before
 * it wires the buttons, and that builds the main screen, the menu button, or both.
 */
using static CoopFallbackUi;

// What is built when the scene does not bring it.
public sealed partial class CoopLobbyManager
{
    private static readonly Vector2 LineSize = new(760f, 54f);
    private static readonly Vector2 ButtonSize = new(220f, 64f);

    private static Button CreateLobbyButton(Transform parent, string label) => CreateButton(parent, label, ButtonSize, 22f);

    private void BuildMissingControls()
    {
        // One missing button of the four rebuilds the lot, and the text and input fields are
        // pointed at the new objects too.
        if (hostGameButton is null || joinGameButton is null || readyButton is null || startGameButton is null)
            BuildScreen();
        // The menu button is checked by itself, since BuildScreen does not make it; with no canvas
        // to hold it, it stays null.
        if (menuButton is null && UiKit.FirstCanvas() is { } canvas)
        {
            LayoutRect holder = CreateRect("CoopLobbyMenuButtonRoot", canvas.Transform);
            menuButton = CreateLobbyButton(holder.Place(Vector2.UnitY, new Vector2(28f, -28f), ButtonSize), "MENU");
        }
    }

    private void BuildScreen()
    {
        Transform page = CreatePage("CoopLobbyRoot", spacing: 16f);
        CreateText("Title", page, "CO-OP LOBBY", 44f, LineSize);
        joinCodeText = CreateText("JoinCode", page, CoopRelayManager.FormatJoinCode(null), 30f, LineSize);
        statusText = CreateText("Status", page, "", 24f, LineSize);
        joinCodeInput = CreateField("JoinCodeInput", page, "JOIN CODE", new Vector2(420f, 68f));

        // Four buttons of 220 take 880 of the row's 1080, which leaves 200 for the gaps.
        Transform row = CreateRow("Buttons", page, new Vector2(1080f, 72f));
        hostGameButton = CreateLobbyButton(row, "HOST GAME");
        joinGameButton = CreateLobbyButton(row, "JOIN GAME");
        readyButton = CreateLobbyButton(row, "READY");
        startGameButton = CreateLobbyButton(row, "START GAME");
        playerListText = CreateText("PlayerList", page, "PLAYERS\n-", 26f, new Vector2(900f, 220f));
    }
}
