/*
 * Builds the co-op arena's interface in code and hands its labels, panels and buttons to one
 * CoopGameUI, which gets no layout from here beyond those references. Build makes the canvas,
 * fills the hud object through one helper per area, and adds it to the scene last. The labels that
 * start empty are for CoopGameUI to fill, while the portraits look up their player by themselves.
 * Both closing screens share BuildNotice.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The co-op arena's read-outs, its warnings and its two closing screens.</summary>
public static class CoopHud
{
    /// <summary>Over the on-screen controls, under the floating texts.</summary>
    private const int Order = 880;

    public static void Build()
    {
        Transform canvas = Widgets.Canvas(CoopGameUI.CanvasName, Order).Transform;
        var hud = new CoopGameUI
        {
            playerOneHpText = BuildHealth(canvas, seat: 0),
            playerTwoHpText = BuildHealth(canvas, seat: 1),
        };
        BuildStage(canvas, hud);
        BuildGameOver(canvas, hud);
        BuildHostLost(canvas, hud);

        hud.exitButton = canvas.Button("ExitButton", "EXIT").At(Alignment.TopRight, -24f, -18f, 180f, 78f);
        hud.exitButton.Navigable = false;
        // Added only now, so that the component enters the scene with its references already set.
        new SceneObject("CoopGameUI").Add(hud);
    }

    /// <summary>
    /// Seats count from 0 and stack downwards: seat 0 sits 18 below the top and seat 1 sits 108
    /// below, which leaves 6 between plates 84 high.
    /// </summary>
    private static Label BuildHealth(Transform canvas, int seat)
    {
        Image plate = canvas.Panel($"Player{seat + 1}", Skin.Slate).At(Alignment.TopLeft, 24f, -18f - 90f * seat, 480f, 84f);
        // The lookup runs each time the portrait refreshes, not once here, so players may join or
        // leave later. With fewer players than seats it yields null, and the portrait hides.
        ColleaguePortrait.Build(plate.Transform, () => CoopPlayerNetwork.ActivePlayers.ElementAtOrDefault(seat)?.CharacterTypeIndex.Value)
            .At(Alignment.Left, 9f, 0f, 72f, 72f);
        // The left margin of 90 clears the portrait, which ends at 9 + 72 = 81.
        return plate.Transform.Text("HpText", "", TextSize.Body, Ink.Light, Alignment.Left).Filling(new Edges(90f, 6f, 12f, 6f));
    }

    private static void BuildStage(Transform canvas, CoopGameUI hud)
    {
        // The lines under the top edge are stacked by hand: the tape ends at 84 and the counter
        // starts at 87, the counter ends at 129 and the boss warning starts at 138. A change of
        // height here means moving those below.
        Transform tape = canvas.Panel("StageTape", Skin.Tape).At(Alignment.Top, 0f, -18f, 420f, 66f).Transform;
        hud.stageText = tape.Text("StageText", "", TextSize.Body, Ink.Light).Filling(new Edges(18f, 3f, 18f, 3f));
        hud.killCounterText = canvas.Text("EnemyLeftText", "", TextSize.Body, Ink.Gold).At(Alignment.Top, 0f, -87f, 420f, 42f);
        hud.bossWarningText = canvas.Text("BossWarningText", "", TextSize.Heading, Palette.Of('R')).At(Alignment.Top, 0f, -138f, 840f, 66f);
        hud.waitingForHostText = canvas.Text("WaitingForHostText", "", TextSize.Body, Ink.Gold).At(Alignment.Bottom, 0f, 84f, 960f, 54f);

        // Under the warnings, clear of the health plates and of the on-screen controls in the bottom corners.
        hud.partnerNoticeText = canvas.Text("PartnerNoticeText", "", TextSize.Body, Ink.Gold).At(Alignment.Top, 0f, -210f, 1440f, 54f);
        // Tags in a notice are shown as plain characters instead of being read as markup.
        hud.partnerNoticeText.RichText = false;
    }

    private static void BuildGameOver(Transform canvas, CoopGameUI hud)
    {
        hud.gameOverPanel = canvas.Modal("GameOverPanel");
        (Transform folder, _, _) = BuildNotice(hud.gameOverPanel, "GAME OVER", "The whole department has been let go.", height: 456f, footer: 162f);
        Transform row = folder.Row("Buttons", 36f).At(Alignment.Bottom, 0f, 45f, 900f, 90f).Transform;
        hud.restartButton = row.Button("RestartButton", "RESTART", Skin.Primary);
        hud.menuButton = row.Button("MenuButton", "MENU");
    }

    private static void BuildHostLost(Transform canvas, CoopGameUI hud)
    {
        hud.hostDisconnectedPanel = canvas.Modal("HostDisconnectedPanel");
        (_, hud.lossHeadingText, hud.lossBodyText) =
            BuildNotice(hud.hostDisconnectedPanel, CoopFarewell.HostLeftHeading, "", height: 342f, footer: 48f);
        hud.lossBodyText.RichText = false;
    }

    /// <summary>
    /// The footer is the space kept free under the paper sheet, and 102 is kept above it for the
    /// heading. Both callers end up with a sheet 192 high: 456 - 162 - 102 and 342 - 48 - 102. The
    /// larger footer makes room for the game over buttons, which reach up to 45 + 90 = 135.
    /// </summary>
    private static (Transform Folder, Label Heading, Label Body) BuildNotice(
        SceneObject veil, string heading, string message, float height, float footer)
    {
        (Transform folder, Label title) = veil.Transform.Dialog(heading, 1080f, height);
        Image sheet = folder.Panel("Sheet", Skin.Paper).Filling(new Edges(48f, footer, 48f, 102f));
        Label body = sheet.Transform.Text("Body", message, TextSize.Body, Ink.Dark).Filling(new Edges(36f, 18f, 36f, 18f));
        return (folder, title, body);
    }
}
