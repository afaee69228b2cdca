namespace Marrowgate.Content.Scenes;

/// <summary>What the builders of the run scene hand on to one another.</summary>
public sealed class RunParts
{
    /// <summary>Over the HUD and the on-screen controls, under the status line.</summary>
    private const int ScreensOrder = 880;

    public RunParts()
    {
        Canvas = Widgets.Canvas("HudCanvas");
        Hud = Canvas.Transform.Layer("Hud");
        Screens = Widgets.Canvas("ScreensCanvas", ScreensOrder).Transform;
        Camera = new SceneObject("Main Camera").Add(new Camera { OrthographicSize = 7.5f, Background = Art.Palette.Ink });
    }

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    /// <summary>What shows during play.</summary>
    public Transform Hud { get; }

    /// <summary>The parent of every modal screen, so that the one opened last can come to the front.</summary>
    public Transform Screens { get; }

    /// <summary>Any builder may set its references on these three; they join the scene when all have.</summary>
    public GameManager Manager { get; } = new();

    public GameLevelSystem Flow { get; } = new();

    public TutorialManager Tutorial { get; } = new();

    public PlayerController Player { get; set; } = null!;

    public UpgradeManager LevelUp { get; set; } = null!;

    /// <summary>The level-up screen's room for the extra reward, under the choices: 1272 by 120.</summary>
    public LayoutRect LevelUpFooter { get; set; } = null!;

    public EnemySpawner Spawner { get; set; } = null!;

    /// <summary>Where the spawner counts the enemies that are left.</summary>
    public Label EnemiesLeftText { get; set; } = null!;

    /// <summary>The pause menu's room for the player's stats: 1008 by 792, on the bare folder.</summary>
    public LayoutRect StatsHolder { get; set; } = null!;

    /// <summary>The pause menu's room for the PROMOTE card: 660 by 324.</summary>
    public LayoutRect PromoteHolder { get; set; } = null!;

    /// <summary>The room for that card's preview, which lies over the stats.</summary>
    public LayoutRect PreviewHolder { get; set; } = null!;
}
