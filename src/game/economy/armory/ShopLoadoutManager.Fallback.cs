// The plain screen, for a scene that has none of its own.
public sealed partial class ShopLoadoutManager
{
    private const float Margin = 24f;

    /// <summary>
    /// Fills the same fields that a designed scene would assign, so the refresh code need not know
    /// which screen it draws. The carousel's fields are not made here, and the refresh passes over
    /// those that are null. Texts start empty because the RefreshAll at the end of OnCreate writes
    /// them.
    /// </summary>
    private void BuildFallbackSceneUi()
    {
        sceneCanvas = UiKit.FirstCanvas() ?? Canvas.CreateOverlay("Canvas");
        // ConfigureShopSceneLayout finds this object under the canvas by the name "ShopRoot" to
        // fit it to the safe area. Change the name in both places or the fit is lost.
        Transform root = UiKit.Image("ShopRoot", sceneCanvas.Transform, new Color(0.06f, 0.08f, 0.14f, 0.97f))
            .Rect.Stretch(new Edges(36f));
        BuildHeader(root);
        BuildTabs(SceneObject.Ui("Tabs", root));
        BuildList(root);
        statusText = UiKit.Label("Status", root, "", 18f, bold: false, new Color(0.92f, 0.95f, 1f));
        // Takes up the heights from 24 to 64 above the bottom edge, clear of the list, which ends
        // at 94.
        statusText.Rect.Place(Alignment.Bottom, 0f, Margin, 0f, 40f).SpanWidth();

        // The shops' toast would come down over the row of buttons; here it says its word on the status line instead.
        statusText.SceneObject.Add(new MessageSpot { kind = PassingMessage.ShopToast, givesWay = true });
    }

    private static Button CreateButton(Transform parent, string label, Action onClick) => UiKit.Button(
        label + "Button", parent, label, new Vector2(190f, 46f), 20f, onClick, new Color(0.85f, 0.9f, 0.96f), Color.Black);

    private void BuildHeader(Transform root)
    {
        titleText = UiKit.Label("Title", root, "ARMORY", 38f);
        titleText.Rect.Place(Alignment.TopLeft, Margin, -Margin, 600f, 52f);
        coinText = UiKit.Label("Money", root, "", 24f);
        coinText.Rect.Place(Alignment.TopRight, -Margin, -Margin, 260f, 44f);
        summaryText = UiKit.Label("Summary", root, "", 20f, bold: false);
        // Offsets run down from the top edge as negative numbers. The title covers 24 to 76, the
        // summary 82 to 126 and the tabs 130 to 184, so changing one height means moving the rows
        // under it.
        summaryText.Rect.Place(Alignment.TopLeft, Margin, -82f, 1100f, 44f);
        (titleText.Alignment, coinText.Alignment, summaryText.Alignment) = (Alignment.Left, Alignment.Right, Alignment.Left);
    }

    private void BuildTabs(SceneObject tabs)
    {
        tabs.Rect.Place(Alignment.Top, 0f, -130f, 0f, 54f).SpanWidth();
        UiKit.Row(tabs, 10f, Alignment.Left).Padding = new Edges(Margin, 0f, Margin, 0f);
        // The caption is kept, not the button, because RefreshAll marks the open tab by the colour
        // of its text.
        weaponTabText = CreateButton(tabs.Transform, "WEAPONS", ShowWeapons).Caption();
        armorTabText = CreateButton(tabs.Transform, "ARMORS", ShowArmors).Caption();
        // The two upgrade buttons each work on their own catalogue whichever tab is open, unlike
        // UpgradeCurrent.
        CreateButton(tabs.Transform, "UPGRADE WEAPON", UpgradeWeapon);
        CreateButton(tabs.Transform, "UPGRADE ARMOR", UpgradeArmor);
        CreateButton(tabs.Transform, "PLAY", StartRun);
        CreateButton(tabs.Transform, "MENU", GoToMenu);
    }

    private void BuildList(Transform root)
    {
        // The tabs start 130 below the top and are 54 high, so the list begins at 184.
        const float belowTabs = 184f;
        SceneObject viewport = UiKit.Image("Viewport", root, new Color(0.11f, 0.14f, 0.23f, 0.85f)).SceneObject;
        viewport.Rect.Stretch(new Edges(Margin, 94f, Margin, belowTabs));
        viewport.Add(new Mask { ShowsGraphic = false });

        // The content starts with no height and is 20 narrower than the viewport.
        listContent = SceneObject.Ui("Content", viewport.Transform).Rect.Place(Alignment.Top, 0f, 0f, -20f, 0f).SpanWidth();
        // The column sets the width of the cards, since CreateItemButton sets only their height.
        // Its own height follows the cards, which gives the scroll view its range after each
        // RebuildItemList.
        LayoutStack column = UiKit.Column(listContent.SceneObject, 8f, Alignment.Top);
        (column.Padding, column.ControlsWidth, column.FitsHeight) = (new Edges(4f, 8f, 4f, 8f), true, true);
        viewport.Add(new ScrollView { Content = listContent });
    }
}
