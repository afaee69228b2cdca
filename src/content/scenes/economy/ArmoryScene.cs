/*
 * Builds the shop screen for weapons and armor around one ShopLoadoutManager. Build makes the
 * canvas and the manager first, because the header, the carousel and the footer hang their widgets
 * on a shared folder and exchange labels and click handlers with that manager. The manager joins
 * the scene last, once those fields are filled.
 */
using Marrowgate.Content.Art;
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Content.Scenes;

/// <summary>"ShopScene": the supply catalogue, one page to an item.</summary>
public static class ArmoryScene
{
    private const float Margin = 48f;
    private const float ButtonHeight = 90f;
    private const float InnerWidth = 1632f;
    /// <summary>
    /// Two tabs of 270 with the row's spacing of 12 between them.
    /// </summary>
    private const float TabsWidth = 552f;
    private const float PurseWidth = 420f;
    private const float Gap = 24f;

    public static void Build()
    {
        Soundtrack.Build();
        Commerce.Build();
        Canvas canvas = Backdrop.Build("ShopCanvas", shade: 0.55f);
        LayoutRect screen = canvas.Transform.Layer("ShopMainPanel");
        var armory = new ShopLoadoutManager { weaponList = [.. Armory.Weapons], armorList = [.. Armory.Armors], sceneCanvas = canvas };
        // Both prompts are the one layer that holds the folder, so switching either off takes the
        // whole screen with it.
        armory.weaponPromptPanel = armory.armorPromptPanel = screen.SceneObject;

        (Transform folder, armory.titleText) = screen.Dialog("", InnerWidth + 2f * Margin, 984f);
        BuildHeader(folder, armory);
        ArmoryCarousel.Build(SceneObject.Ui("Carousel", folder).Rect.Place(Alignment.Top, 0f, -204f, InnerWidth, 588f), armory);
        BuildFooter(folder, armory);
        new SceneObject("ShopLoadoutManager").Add(armory);
    }

    /// <summary>
    /// The status spot gets what the tabs and the purse leave, 1632 - 552 - 420 - 2 * 24 = 612, and
    /// sits 66 right of centre because the tabs are 132 wider than the purse.
    /// </summary>
    private static void BuildHeader(Transform folder, ShopLoadoutManager armory)
    {
        Transform tabs = folder.Row("Tabs", 12f, Alignment.Left).At(Alignment.TopLeft, Margin, -99f, TabsWidth, ButtonHeight).Transform;
        Button weapons = tabs.Button("WeaponsTab", "WEAPONS", onClick: armory.ShowWeapons).Sized(270f, ButtonHeight);
        Button armors = tabs.Button("ArmorsTab", "ARMORS", onClick: armory.ShowArmors).Sized(270f, ButtonHeight);
        (armory.weaponTabText, armory.armorTabText) = (weapons.Caption(), armors.Caption());
        // Polled each frame instead of set by the clicks, so the skins follow ShowingWeapons
        // however it changes.
        tabs.SceneObject.Add(new Follower(() =>
            (weapons.Skin, armors.Skin) = armory.ShowingWeapons ? (Skin.Primary, Skin.Plain) : (Skin.Plain, Skin.Primary)));

        (Image purse, armory.coinText) = folder.Purse();
        purse.At(Alignment.TopRight, -Margin, -108f, PurseWidth, 72f);

        // What a purchase brought is told between the tabs and the purse, where the window's shape never puts a title.
        SceneObject.Ui("StatusSpot", folder).Add(new MessageSpot { kind = PassingMessage.Status })
            .SceneObject.Rect.Place(Alignment.Top, (TabsWidth - PurseWidth) / 2f, -99f, InnerWidth - TabsWidth - PurseWidth - 2f * Gap, ButtonHeight);
    }

    private static void BuildFooter(Transform folder, ShopLoadoutManager armory)
    {
        armory.summaryText = folder.Text("Summary", "", TextSize.Small, Ink.Dark).At(Alignment.Bottom, 0f, 141f, InnerWidth, 42f);
        folder.Button("MenuButton", "MENU", onClick: armory.GoToMenu).At(Alignment.BottomLeft, Margin, 42f, 300f, ButtonHeight);
        // Centred between the buttons: MENU ends at 48 + 300 = 348 and PLAY starts at 1728 - 48 -
        // 360 = 1320, so their middle, 834, lies 30 left of the folder's.
        armory.statusText = folder.Text("Status", "", TextSize.Body, Ink.Stamp).At(Alignment.Bottom, -30f, 42f, 930f, ButtonHeight);
        // The shops' toast lies over the status line, which says the same whenever both show, and not over the tabs.
        armory.statusText.SceneObject.Add(new MessageSpot { kind = PassingMessage.ShopToast, givesWay = true });
        Button play = folder.Button("PlayButton", "PLAY", Skin.Primary, armory.StartRun);
        play.At(Alignment.BottomRight, -Margin, 42f, 360f, ButtonHeight).Caption()!.FontSize = TextSize.Heading;
    }
}
