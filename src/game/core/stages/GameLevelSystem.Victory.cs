// The end of the last stage, and the screen that celebrates it.
public sealed partial class GameLevelSystem
{
    public const string VictoryTitle = "CONGRATULATIONS";
    public const string VictorySubtitle = "YOU SURVIVED THE OFFICE";

    private const string VictoryPanelName = "VictoryPanel";

    public SceneObject? victoryPanel;
    public Label? victoryTitleText;
    public Label? victorySubtitleText;
    public Button? victoryContinueButton;
    public Button? victoryRestartButton;
    public Button? victoryMainMenuButton;

    /// <summary>Whether the pieces of the victory screen that the scene lacks are built in code.</summary>
    public bool buildFallbackVictoryScreen = true;

    private static void RestartFromStageOne()
    {
        // Stage 1 is saved before the scene loads because OnFirstFrame takes the starting stage
        // from SavedRunStage.
        MetaProgression.SaveRunStage(1);
        SceneRoutes.Go(SceneRoutes.Game);
    }

    private static void GoToMenu() => SceneRoutes.Go(SceneRoutes.Menu);

    private static Label BuildVictoryText(Transform panel, string name, float fontSize, float y, float height)
    {
        Label label = UiKit.Label(name, panel, "", fontSize);
        label.Rect.Place(Alignment.Center, 0f, y, 1500f, height);
        return label;
    }

    /// <summary>
    /// The object's name is the caption without its spaces, so "MAIN MENU" gives "MAINMENUButton".
    /// </summary>
    private static Button BuildVictoryButton(Transform row, string caption) => UiKit.Button(
        caption.Replace(" ", "") + "Button", row, caption, new Vector2(230f, 58f), 22f, face: Color.White, ink: Color.Black);

    /// <summary>
    /// Closes the run in order: stop the flow, empty the arena, lock the input, store the results,
    /// then show the screen. HandleStageCleared and OnBossKilled both come here once gameLevel has
    /// reached maxLevel.
    /// </summary>
    private void CompleteRun()
    {
        waitingForShopResolution = false;
        // Set before the rest, since HandOff and StartStageForCurrentLevel refuse further steps
        // from here on, and HideTransientScreens then leaves the victory panel alone.
        runCompleted = true;
        waveManager.StopFlow();
        HideTransientScreens();
        EmptyArena();
        PlayerController.Instance?.ForceUnlock();
        PlayerController.Instance?.SetInputLocked(true);

        PlayerStats.Instance?.Save();
        MetaProgression.SaveHighestStageReached(maxLevel);
        MetaProgression.EndRun();
        GameManager.Instance?.MarkRunCompleted();
        int kills = PlayerStats.Instance?.runKills ?? 0;
        FirebaseAnalyticsManager.LogRunEnd(maxLevel, kills, RunAdState.coinsEarnedThisRun, "victory");

        ShowVictoryScreen();
    }

    /// <summary>
    /// Hides the boss bar even when there is no spawner. Otherwise it switches spawning off before
    /// removing the enemies, and refreshes the count last so that it follows the removal.
    /// </summary>
    private void EmptyArena()
    {
        BossHealthBar.Instance?.Hide();
        if (spawner is null)
            return;
        spawner.Enabled = false;
        spawner.ClearAllEnemies();
        // WaveManager.Tick does nothing while either of these flags is set, so both are cleared
        // along with the enemies they stand for.
        spawner.isMiniBossActive = false;
        spawner.isBigBossActive = false;
        spawner.RefreshEnemyCount();
    }

    private void ShowVictoryScreen()
    {
        // A panel assigned in the scene wins, then one found by name; only if both are missing
        // does the fallback build one. With the fallback switched off the pieces may stay null,
        // and the lines below skip them.
        victoryPanel ??= World.FindNamed(VictoryPanelName);
        if (buildFallbackVictoryScreen)
            BuildMissingVictoryPieces();

        victoryPanel?.SetActive(true);
        victoryTitleText?.Text = VictoryTitle;
        victorySubtitleText?.Text = VictorySubtitle;
        Bind(victoryContinueButton, GoToMenu);
        Bind(victoryRestartButton, RestartFromStageOne);
        Bind(victoryMainMenuButton, GoToMenu);
        // No Close follows here. While this screen is open the scale that SceneRoutes.Go sets is
        // only remembered, and the clock runs again once the scene's unloading empties the list of
        // screens.
        PlayFreeze.Open(this, victoryPanel);
    }

    /// <summary>
    /// Fills in only what is null, so a scene may supply some of the pieces and leave the rest to
    /// code. Each piece is kept in its field, so a second call builds nothing twice.
    /// </summary>
    private void BuildMissingVictoryPieces()
    {
        if (victoryPanel is null)
        {
            Canvas canvas = UiKit.FirstCanvas() ?? Canvas.CreateOverlay("VictoryCanvas");
            victoryPanel = SceneObject.Ui(VictoryPanelName, canvas.Transform).Rect.Stretch().SceneObject;
        }

        if (victoryPanel.Get<Image>() is null)
            victoryPanel.Add(new Image { Color = Color.Black });
        Transform panel = victoryPanel.Transform;
        victoryTitleText ??= BuildVictoryText(panel, "VictoryTitle", fontSize: 72f, y: 96f, height: 120f);
        victorySubtitleText ??= BuildVictoryText(panel, "VictorySubtitle", fontSize: 42f, y: 8f, height: 80f);
        // Leaving here avoids an empty row when the scene has all three buttons. If only some are
        // missing, just those go into the row, and the others stay where the scene put them.
        if (victoryContinueButton is not null && victoryRestartButton is not null && victoryMainMenuButton is not null)
            return;

        // Three buttons of 230 with two gaps of 16 take 722 of the 760 units of width, and their
        // height of 58 fits in 64. A wider caption or a fourth button needs a wider row.
        LayoutRect row = SceneObject.Ui("VictoryButtons", panel).Rect.Place(Alignment.Center, 0f, -125f, 760f, 64f);
        UiKit.Row(row.SceneObject, spacing: 16f);
        victoryContinueButton ??= BuildVictoryButton(row, "CONTINUE");
        victoryRestartButton ??= BuildVictoryButton(row, "RESTART");
        victoryMainMenuButton ??= BuildVictoryButton(row, "MAIN MENU");
    }
}
