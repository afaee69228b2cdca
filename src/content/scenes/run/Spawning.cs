/*
 * Puts one EnemySpawner in the scene and hands it the templates of the enemies and minibosses,
 * along with two HUD texts. Build leaves the spawner in run.Spawner for later builders. It reads
 * run.Hud and run.EnemiesLeftText on the spot, so StageReadout.Build has to come first.
 */
using Marrowgate.Content.Art;
using Marrowgate.Content.Templates;

namespace Marrowgate.Content.Scenes;

/// <summary>The spawner with everyone it can send in, and the banner that announces a miniboss.</summary>
public static class Spawning
{
    public static void Build(RunParts run) => run.Spawner = new SceneObject("EnemySpawner").Add(new EnemySpawner
    {
        PaperStackEnemy = Enemies.PaperStack,
        PrinterEnemy = Enemies.Printer,
        BinderEnemy = Enemies.Binder,
        FilingCabinetEnemy = Enemies.FilingCabinet,
        StaplerEnemy = Enemies.Stapler,
        CoffeMugEnemy = Enemies.CoffeMug,
        PaperShredderEnemy = Enemies.PaperShredder,
        ClockEnemy = Enemies.Clock,
        WhiteboardEnemy = Enemies.Whiteboard,
        securityEnemy = Enemies.Security,
        elitePaperStackEnemy = Enemies.ElitePaperStack,
        eliteBinderEnemy = Enemies.EliteBinder,

        normalMiniBoss = MiniBosses.SeniorEmployee,
        fastMiniBoss = MiniBosses.AngryClient,
        tankMiniBoss = MiniBosses.SecurityChief,
        eliteMiniBoss = MiniBosses.TeamLead,
        rangedMiniBoss = MiniBosses.ITAdmin,
        dashMiniBoss = MiniBosses.AgileCoach,
        heavyMiniBoss = MiniBosses.VipClient,
        ghostMiniBoss = MiniBosses.Auditor,

        enemyLeftText = run.EnemiesLeftText,
        warningText = Banner(run.Hud),
    });

    private static WarningText Banner(Transform hud)
    {
        // The same spot and size as the stage's banner at its first height, 216 above the middle.
        Label text = hud.Text("WarningText", "", 1.5f * TextSize.Title, Palette.Of('R')).At(Alignment.Center, 0f, 216f, 900f, 132f);
        text.Outlined = true;
        // Hidden from the start, though its component still gets added below; the label shows only
        // once something activates its object.
        text.SceneObject.SetActive(false);
        return text.SceneObject.Add(new WarningText { text = text });
    }
}
