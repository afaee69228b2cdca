/*
 * Builds the screen that ends a run, from the notice down to the ways on. Build gives the panel to
 * the run's shared GameManager and ties the lowest row of buttons straight to that manager's
 * methods. The ad buttons, the status line and the coin count go to a GameOverUI instead, whose
 * code decides what they do and say.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The game-over screen: a notice of termination, the two ad offers, and the ways on.</summary>
public static class GameOverScreen
{
    private const string Notice = "We have decided to go in another direction.\nYou may reapply at the last checkpoint.";
    private const float Gap = 24f;

    public static void Build(RunParts run)
    {
        GameManager manager = run.Manager;
        manager.gameOverPanel = run.Screens.Modal("GameOverPanel");

        // The veil covers the window, while what is on it keeps clear of the banner.
        LayoutRect aboveBanner = manager.gameOverPanel.Transform.Layer("GameOverScreen");
        // Made before the rest, because BuildNotice and the lines after it store their references
        // in it.
        GameOverUI screen = aboveBanner.SceneObject.Add<GameOverUI>();
        Transform folder = aboveBanner.Dialog("GAME OVER", 1272f, 780f).Folder;
        BuildNotice(folder.Panel("Notice", Skin.Paper).At(Alignment.Top, 0f, -102f, 1176f, 342f).Transform, screen);

        // Two buttons of 576 and one gap of 24 fill the 1176 exactly; a third offer would need
        // narrower ones.
        Transform offers = folder.Row("Offers", Gap).At(Alignment.Bottom, 0f, 222f, 1176f, 90f).Transform;
        screen.continueButton = offers.AdButton("ReviveButton", "REVIVE").Sized(576f, 90f);
        screen.coinMultiplierButton = offers.AdButton("DoubleCoinsButton", "DOUBLE COINS").Sized(576f, 90f);
        // Fits between the rows with 6 to spare on each side: the ways end at 48 + 108 = 156, this
        // spans 162 to 216, and the offers begin at 222.
        screen.statusText = folder.Text("Status", "", TextSize.Body, Ink.Stamp).At(Alignment.Bottom, 0f, 162f, 1176f, 54f);

        Transform ways = folder.Row("Ways", Gap).At(Alignment.Bottom, 0f, 48f, 1176f, 108f).Transform;
        // The three widths and two gaps add up to the row: 330 + 468 + 330 + 48 = 1176.
        ways.Button("MenuButton", "MAIN MENU", onClick: manager.GoToMenu).Sized(330f, 108f);
        ways.Button("RestartButton", "RESTART", Skin.Primary, manager.RestartGame)
            .Sized(468f, 108f).Caption()!.FontSize = TextSize.Heading;
        ways.Button("ShopButton", "SHOP", onClick: manager.OpenMetaShop).Sized(330f, 108f);
    }

    private static void BuildNotice(Transform sheet, GameOverUI screen)
    {
        sheet.Picture("Skull", Icons.Skull).At(Alignment.Left, 54f, 0f, 240f, 240f);
        sheet.Text("Subject", "NOTICE OF TERMINATION", TextSize.Heading, Ink.Stamp, Alignment.Left)
            .At(Alignment.TopLeft, 342f, -36f, 780f, 72f);
        sheet.Text("Body", Notice, TextSize.Small, Ink.Pencil, Alignment.Left)
            .At(Alignment.TopLeft, 342f, -117f, 780f, 90f);
        sheet.Picture("Coin", Icons.Coin).At(Alignment.BottomLeft, 342f, 48f, 60f, 60f);
        // Shares the coin's centre line, 78 above the sheet's bottom, and ends at 1122 like the
        // lines above it.
        screen.runCoinsText = sheet.Text("RunCoins", "", TextSize.Heading, Ink.Dark, Alignment.Left)
            .At(Alignment.BottomLeft, 417f, 42f, 705f, 72f);
    }
}
