/*
 * Builds the HUD's pause button and the modal file that it opens. The left of the folder is one
 * area shared by the stats and the preview; the right has room for the PROMOTE card above a column
 * of buttons. Those three areas are only empty rects left in RunParts for other builders to fill,
 * so this has to run before them. The buttons call the run's GameManager directly.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The pause button and the file that it opens: stats on the left, prospects and ways out on the right.</summary>
public static class PauseMenu
{
    private const float Margin = 48f;
    private const float Top = -102f;
    private const float Gap = 18f;
    private const float SideWidth = 660f;
    private const float ButtonHeight = 90f;
    /// <summary>
    /// Two halves and the gap between them make a full row: 321 + 18 + 321 = 660.
    /// </summary>
    private const float HalfWidth = (SideWidth - Gap) / 2f;
    private const float FolderWidth = 1800f;
    private const float FolderHeight = 942f;

    /// <summary>The strip of the screen under the file.</summary>
    private const float StatusRoom = (1080f - FolderHeight) / 2f;

    /// <summary>
    /// Ends 48 above the folder's bottom, since 102 + 792 = 894 of 942, and leaves 1092 - 1056 = 36
    /// before the right-hand side.
    /// </summary>
    private static readonly Vector2 StatsSize = new(1008f, 792f);

    public static void Build(RunParts run)
    {
        GameManager manager = run.Manager;
        BuildPauseButton(run.Hud, manager);
        manager.pausePanel = run.Screens.Modal("PausePanel");
        Transform folder = manager.pausePanel.Transform.Dialog("PAUSED", FolderWidth, FolderHeight).Folder;
        // High in the middle, the status line would lie across the title or the stats: under the file it covers nothing.
        SceneObject.Ui("StatusSpot", folder).Add(new MessageSpot { kind = PassingMessage.Status })
            .SceneObject.Rect.Place(Alignment.Bottom, 0f, -StatusRoom, FolderWidth, StatusRoom);
        run.StatsHolder = SceneObject.Ui("Stats", folder).Rect.Place(Alignment.TopLeft, Margin, Top, StatsSize.X, StatsSize.Y);
        // Ends at 102 + 324 = 426 below the folder's top; the buttons begin at 942 - 48 - 444 =
        // 450, so 24 lies between.
        run.PromoteHolder = SceneObject.Ui("Promote", folder).Rect.Place(Alignment.TopRight, -Margin, Top, SideWidth, 324f);
        BuildButtons(folder, manager);
        // Takes the very place and size of the stats and is created after them, so that it lies on
        // top.
        run.PreviewHolder = SceneObject.Ui("Preview", folder).Rect.Place(Alignment.TopLeft, Margin, Top, StatsSize.X, StatsSize.Y);
    }

    private static void BuildPauseButton(Transform hud, GameManager manager)
    {
        Button button = hud.BareButton("PauseButton", Skin.Plain).At(Alignment.TopRight, -24f, -18f, 90f, 90f);
        button.Navigable = false;
        button.Bound += manager.TogglePause;
        button.Transform.Picture("Icon", Icons.Pause).At(Alignment.Center, 0f, 3f, 60f, 60f);
        button.SceneObject.Add<PauseShortcut>();
    }

    private static void BuildButtons(Transform folder, GameManager manager)
    {
        // The height is the sum of what goes in: 120 for RESUME, three rows of 90 and three gaps
        // of 18 make 444. A further row has to come out of the room for the PROMOTE card.
        Transform column = folder.Column("Buttons", Gap).At(Alignment.BottomRight, -Margin, Margin, SideWidth, 444f).Transform;
        // Adds a new row to the column at each call, so where it is called decides where the row
        // stands.
        Transform Pair() => column.Row("Pair", Gap).Sized(SideWidth, ButtonHeight).Transform;
        static Button Half(Transform pair, string name, string caption, Action onClick, ButtonSkin? skin = null) =>
            pair.Button(name, caption, skin, onClick).Sized(HalfWidth, ButtonHeight);

        Button resume = column.Button("ResumeButton", "RESUME", Skin.Primary, manager.ResumeGame).Sized(SideWidth, 120f);
        resume.Caption()!.FontSize = TextSize.Heading;
        Button sound = column.Button("SoundButton", "", onClick: manager.ToggleSound).Sized(SideWidth, ButtonHeight);
        sound.Caption()!.SceneObject.Add<SoundCaption>();

        // Called only now, to put both rows under RESUME and SOUND.
        Transform upper = Pair(), lower = Pair();
        Half(upper, "RestartButton", "RESTART", manager.RestartGame);
        Half(upper, "ShopButton", "SHOP", manager.OpenMetaShop);
        Half(lower, "MenuButton", "MAIN MENU", manager.GoToMenu);
        Half(lower, "QuitButton", "QUIT", manager.QuitGame, Skin.Danger);
    }

    private sealed class SoundCaption : Component
    {
        /// <summary>
        /// Written anew each frame instead of on a click, so the caption stays right wherever the
        /// setting is changed. It also supplies the first text, as the button is built with an
        /// empty one.
        /// </summary>
        protected override void OnLateFrame() => Get<Label>()?.Text = MetaProgression.SoundEnabled ? "SOUND: ON" : "SOUND: OFF";
    }
}
