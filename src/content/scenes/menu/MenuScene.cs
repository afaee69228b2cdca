/*
 * Builds the main menu and hands its buttons, labels and panels to one MenuSceneController, which
 * gives them their behaviour. The main page, the settings page and the reset dialog are laid on
 * one canvas in that order, and the controller joins the scene after all three have filled its
 * fields. Only the reset dialog is made hidden here; both pages are plain layers and start active.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>"MenuScene": the title, the five choices, the settings and the reset dialog.</summary>
public static class MenuScene
{
    private const float LogoZoom = 6f;

    public static void Build()
    {
        Soundtrack.Build();
        Commerce.Build();
        Transform canvas = Backdrop.Build("MenuCanvas").Transform;
        var menu = new MenuSceneController();
        BuildMainPage(canvas, menu);
        BuildSettingsPage(canvas, menu);
        BuildResetDialog(canvas, menu);
        new SceneObject("MenuSceneController").Add(menu);
    }

    private static void BuildMainPage(Transform canvas, MenuSceneController menu)
    {
        Transform page = canvas.Layer("MainPanel");
        menu.mainPanel = page.SceneObject;
        Vector2 logo = Skin.Logo.PixelSize * LogoZoom;
        page.Picture("Logo", Skin.Logo).At(Alignment.Top, 0f, -48f, logo.X, logo.Y);

        // The height is exactly used up: START takes 120, the four other buttons 4 * 90 and the
        // gaps 4 * 15, which makes 540. Another button needs a taller column.
        Transform column = page.Column("Buttons", 15f).At(Alignment.Left, 150f, -108f, 420f, 540f).Transform;
        menu.startButton = column.Button("StartButton", "START", Skin.Primary).Sized(420f, 120f);
        menu.startButton.Caption()!.FontSize = TextSize.Heading;
        menu.coopButton = column.Button("CoopButton", "CO-OP");
        menu.shopButton = column.Button("ShopButton", "SHOP");
        menu.settingsButton = column.Button("SettingsButton", "SETTINGS");
        menu.quitButton = column.Button("QuitButton", "QUIT");
        // Stands level with START: the column's top is at -108 + 270 = 162, and half of START's
        // 120 below that is 102. Its left edge is 18 past the column's, at 150 + 420. Move it
        // along when the column changes.
        StartBoostOffer.Build(page).At(Alignment.Left, 588f, 102f, 360f, 120f);

        Image tape = page.Panel("Progress", Skin.Tape).At(Alignment.Left, 60f, -420f, 600f, 60f);
        menu.progressText = tape.Transform.Text("ProgressText", "", TextSize.Small, Ink.Light).Filling(new Edges(18f, 3f, 18f, 3f));
    }

    private static void BuildSettingsPage(Transform canvas, MenuSceneController menu)
    {
        Transform page = canvas.Layer("SettingsPanel");
        menu.settingsPanel = page.SceneObject;
        Transform folder = page.Dialog("SETTINGS", 840f, 720f).Folder;
        // The insets leave 720 - 30 - 90 = 600 for five buttons and their gaps, 5 * 90 + 4 * 18 =
        // 522.
        Transform column = folder.Column("Buttons", 18f).Filling(new Edges(0f, 30f, 0f, 90f)).Transform;
        Button Setting(string name, string caption, ButtonSkin? skin = null) => column.Button(name, caption, skin).Sized(630f, 90f);

        // Captions passed as "" are blank until something outside this builder writes them.
        menu.soundButton = Setting("SoundButton", "");
        menu.soundButtonText = menu.soundButton.Caption();
        menu.mobileControlsLayoutButton = Setting("MobileControlsLayoutButton", "");
        menu.startStageOneButton = Setting("StartStageOneButton", "");
        menu.resetProgressButton = Setting("ResetProgressButton", "RESET PROGRESS", Skin.Danger);
        menu.backButton = Setting("BackButton", "BACK", Skin.Primary);
    }

    private static void BuildResetDialog(Transform canvas, MenuSceneController menu)
    {
        menu.resetProgressConfirmationPanel = canvas.Modal("ResetProgressConfirmationPanel");
        Transform folder = menu.resetProgressConfirmationPanel.Transform.Dialog("Reset Progress?", 1080f, 540f).Folder;
        Image sheet = folder.Panel("Sheet", Skin.Paper).Filling(new Edges(48f, 162f, 48f, 102f));
        sheet.Transform.Text("Body", MenuSceneController.ResetWarning, TextSize.Body, Ink.Dark).Filling(new Edges(36f, 18f, 36f, 18f));

        // Both buttons keep the default width of 420, so the row needs 2 * 420 + 36 = 876 of its
        // 900.
        Transform row = folder.Row("Buttons", 36f).At(Alignment.Bottom, 0f, 45f, 900f, 90f).Transform;
        menu.cancelResetProgressButton = row.Button("CancelButton", "Cancel", Skin.Primary);
        menu.confirmResetProgressButton = row.Button("ResetButton", "Reset", Skin.Danger);
    }
}
