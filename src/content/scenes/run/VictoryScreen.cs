/*
 * Builds the victory panel and stores it with its title, subtitle and three buttons in run.Flow.
 * Build opens a dialog on the panel, lays the certificate inside it, lets BuildCareer fill the
 * certificate's middle, and puts the buttons on the dialog itself, not on the sheet. run.Flow and
 * run.Screens must be set beforehand.
 */
using Marrowgate.Content.Art;
using Marrowgate.Content.Art.Cast;

namespace Marrowgate.Content.Scenes;

/// <summary>The screen after the last boss: a certificate with the whole climb on it, from intern to CEO.</summary>
public static class VictoryScreen
{
    private const int RankCount = 5;

    public static void Build(RunParts run)
    {
        GameLevelSystem flow = run.Flow;
        flow.victoryPanel = run.Screens.Modal("VictoryPanel");
        (Transform folder, flow.victoryTitleText) = flow.victoryPanel.Transform.Dialog(GameLevelSystem.VictoryTitle, 1440f, 840f);

        Transform sheet = folder.Panel("Certificate", Skin.Paper).Filling(new Edges(48f, 168f, 48f, 102f)).Transform;
        flow.victorySubtitleText = sheet.Text("VictorySubtitle", GameLevelSystem.VictorySubtitle, TextSize.Title, Ink.Stamp)
            .At(Alignment.Top, 0f, -42f, 1080f, 96f);
        sheet.Picture("Star", Icons.Star).At(Alignment.TopLeft, 42f, -30f, 120f, 120f);
        sheet.Picture("Star", Icons.Star).At(Alignment.TopRight, -42f, -30f, 120f, 120f);
        BuildCareer(sheet);
        sheet.Text("SmallPrint", "Please be at your desk by nine on Monday.", TextSize.Body, Ink.Pencil)
            .At(Alignment.Bottom, 0f, 36f, 1200f, 54f);

        Transform row = folder.Row("VictoryButtons", 30f).At(Alignment.Bottom, 0f, 48f, 1320f, 90f).Transform;
        flow.victoryContinueButton = row.Button("ContinueButton", "CONTINUE", Skin.Primary);
        flow.victoryRestartButton = row.Button("RestartButton", "RESTART");
        flow.victoryMainMenuButton = row.Button("MainMenuButton", "MAIN MENU");
    }

    /// <summary>The worker at every rank, each a size larger than the one before.</summary>
    private static void BuildCareer(Transform sheet)
    {
        // Starts 108 above the sheet's bottom, clear of the small print, which ends at 36 + 54 =
        // 90. Bottom alignment keeps the workers on one floor line while their heights differ.
        Transform line = sheet.Row("Career", 24f, Alignment.Bottom).At(Alignment.Bottom, 0f, 108f, 1200f, 300f).Transform;
        for (int rank = 0; rank < RankCount; rank++)
        {
            Sprite worker = WorkerArt.Rank(rank).Still;
            // Whole multiples keep the art's pixels even: rank 0 is drawn at 4 times its pixel
            // size, rank 4 at 8 times.
            Vector2 size = worker.PixelSize * (4f + rank);
            line.Picture("Worker", worker).Sized(size.X, size.Y);
        }
    }
}
