/// <summary>The screen before the lobby, where the player types a name and picks one of five characters.</summary>
public sealed partial class CoopProfileManager : Component
{
    public const string PlayerNameKey = "CoopPlayerName";
    public const string PlayerTypeIndexKey = "CoopPlayerTypeIndex";

    /// <summary>Said under the name when a letter typed or pasted is one that the game cannot draw.</summary>
    public const string RefusedMessage = "The game can't draw that. A name takes Latin letters, digits and marks.";

    /// <summary>Said in the same place when a letter typed or pasted would make the name too long.</summary>
    public static readonly string TooLongMessage = $"A name holds at most {CoopProfile.LongestName} letters.";

    private const float DimmedAlpha = 0.4f;
    private const float RefusalSeconds = 4f;

    private static readonly Color DimmedFace = new(0.72f, 0.72f, 0.72f);

    public TextField? playerNameInput;

    /// <summary>Each button selects the character type of its place.</summary>
    public Button?[] characterButtons = new Button?[CoopProfile.TypeCount];

    public Button? continueButton;
    public Label? selectedText;

    /// <summary>Where the name field says what it has refused.</summary>
    public Label? refusedText;

    /// <summary>Back to the title, as Escape is too.</summary>
    public Button? menuButton;

    private int selectedTypeIndex;
    private Label?[] selectedMarkers = [];
    private Routine? refusalRoutine;

    public void SelectCharacter(int index)
    {
        selectedTypeIndex = CoopProfile.ClampType(index);
        SaveType();
        RefreshSelection();
    }

    public void ContinueToLobby()
    {
        Preferences.SetString(PlayerNameKey, CoopProfile.CleanName(playerNameInput?.Text));
        SaveType();
        SceneManager.Load(SceneRoutes.CoopLobby);
    }

    /// <summary>Leaves for the title without keeping a name typed since the last CONTINUE.</summary>
    public void ReturnToMenu() => SceneManager.Load(SceneRoutes.Menu);

    protected override void OnCreate()
    {
        if (playerNameInput is null || continueButton is null)
            BuildScreen();
        BuildMenuButton();

        selectedTypeIndex = CoopProfile.SavedType;
        playerNameInput?.Text = CoopProfile.SavedName;
        playerNameInput?.CharacterLimit = CoopProfile.LongestName;
        playerNameInput?.Refused += _ => ShowRefusal(RefusedMessage);
        playerNameInput?.TooLong += _ => ShowRefusal(TooLongMessage);
        playerNameInput?.Changed += _ => HideRefusal();
        HideRefusal();
        foreach ((int slot, Button? button) in characterButtons.Index())
            CoopFallbackUi.Wire(button, () => SelectCharacter(slot));
        CoopFallbackUi.Wire(continueButton, ContinueToLobby);
        CoopFallbackUi.Wire(menuButton, ReturnToMenu);
        RefreshSelection();
    }

    private void ShowRefusal(string message)
    {
        refusedText?.Text = message;
        refusedText?.SceneObject.SetActive(true);
        refusalRoutine?.Stop();
        refusalRoutine = After(Wait.RealSeconds(RefusalSeconds), HideRefusal);
    }

    private void HideRefusal() => refusedText?.SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        if (!Input.TakePress(Key.Escape))
            return;
        if (menuButton is not null)
            menuButton.Press();
        else
            ReturnToMenu();
    }

    private void SaveType()
    {
        Preferences.SetInt(PlayerTypeIndexKey, selectedTypeIndex);
        Preferences.Save();
    }

    private void RefreshSelection()
    {
        selectedText?.Text = $"CHARACTER TYPE: {selectedTypeIndex + 1}";
        if (selectedMarkers.Length != characterButtons.Length)
            selectedMarkers = new Label?[characterButtons.Length];

        for (int slot = 0; slot < characterButtons.Length; slot++)
        {
            if (characterButtons[slot] is not { } button)
                continue;
            bool isSelected = slot == selectedTypeIndex;
            button.SceneObject.GetOrAdd<CanvasGroup>().Alpha = isSelected ? 1f : DimmedAlpha;
            button.Get<Image>()?.Color = isSelected ? Color.White : DimmedFace;
            (selectedMarkers[slot] ??= FindOrCreateMarker(button)).SceneObject.SetActive(isSelected);
        }
    }
}
