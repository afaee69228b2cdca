// Finding the screen, and what it says above the items. A scene may supply any part of it, or none.
public sealed partial class ShopLoadoutManager
{
    private const float ShopSafeAreaPadding = 12f;

    private static readonly Color IdleTabInk = new(0.05f, 0.08f, 0.16f);

    public bool buildFallbackUiWhenNoSceneUi = true;
    public Canvas? sceneCanvas;
    public LayoutRect? listContent;
    public Label? titleText;
    public Label? coinText;
    public Label? statusText;
    public Label? summaryText;
    public Label? weaponTabText;
    public Label? armorTabText;
    public SceneObject? weaponPromptPanel;
    public SceneObject? armorPromptPanel;

    public void ClosePrompts()
    {
        weaponPromptPanel?.SetActive(false);
        armorPromptPanel?.SetActive(false);
    }

    /// <summary>The buttons that outlive scenes, such as those of the shop messages, are not this scene's.</summary>
    private static bool SceneAlreadyHasManualShopButtons() => World.FindAll<Button>(includeInactive: true)
        .Exists(button => button.Bound is not null && !button.Transform.Root.SceneObject.IsPersistent);

    /// <summary>
    /// Only the list and these four labels count. A scene that assigns just the tabs, the prompts
    /// or the carousel is still taken to have no screen by this test.
    /// </summary>
    private bool HasAssignedSceneUi() => listContent is not null || (titleText ?? coinText ?? statusText ?? summaryText) is not null;

    private void SetUpScreen()
    {
        // All three must hold before the plain screen is built, so a single assigned label is
        // enough to prevent it. Building comes before the layout step, which needs the canvas and
        // the root object made there.
        if (!HasAssignedSceneUi() && buildFallbackUiWhenNoSceneUi && !SceneAlreadyHasManualShopButtons())
            BuildFallbackSceneUi();
        ConfigureShopSceneLayout();
        ConfigureShopTextReadability();
    }

    private void ConfigureShopSceneLayout()
    {
        // The plain screen has already set the canvas, so the search serves designed scenes. It
        // may still find none, which is why the canvas is read with null checks below.
        sceneCanvas ??= ResolveCanvasFromAssignedUi();
        ResponsiveLayoutUtility.ConfigureCanvasScaler(sceneCanvas);
        // The first name is looked up for a designed scene and the second is the one the plain
        // screen uses. A name that is not found gives null, which ApplyShopSafeArea passes over.
        ApplyShopSafeArea(sceneCanvas?.Transform.Find("ShopMainPanel")?.SceneObject);
        ApplyShopSafeArea(sceneCanvas?.Transform.Find("ShopRoot")?.SceneObject);
        ApplyShopSafeArea(weaponPromptPanel);
        // One panel may serve both tabs, and it should be fitted only once.
        if (armorPromptPanel != weaponPromptPanel)
            ApplyShopSafeArea(armorPromptPanel);
    }

    /// <summary>
    /// Starts from the first assigned part, in the order coins, title, weapon prompt, armor prompt,
    /// and takes the canvas above it. The scene's first canvas is used only if none of the four is
    /// assigned.
    /// </summary>
    private Canvas? ResolveCanvasFromAssignedUi() =>
        ((coinText ?? titleText)?.SceneObject ?? weaponPromptPanel ?? armorPromptPanel) is { } part
            ? part.GetInParent<Canvas>()
            : UiKit.FirstCanvas();

    private void ApplyShopSafeArea(SceneObject? panel)
    {
        if (panel?.Transform is not LayoutRect rect)
            return;
        ResponsiveLayoutUtility.ApplyStretchToSafeArea(rect, sceneCanvas, ShopSafeAreaPadding);
        ResponsiveLayoutUtility.EnsureStretchFitter(panel, sceneCanvas, ShopSafeAreaPadding);
    }

    private void ConfigureShopTextReadability()
    {
        // Only a designed scene has this label. The plain screen shows descriptions on its cards.
        if (itemDescriptionText is not { } text)
            return;
        (text.Wraps, text.Ellipsis, text.Alignment) = (true, true, Alignment.TopLeft);
        (text.MinFontSize, text.FontSize) = (24f, 42f);
        (text.LineSpacing, text.ParagraphSpacing) = (6f, 3f);
    }

    private void SetPromptPanels()
    {
        // A tab without a panel of its own borrows the other's. With only a weapon panel assigned,
        // both tabs open that one. Comparing each panel with the target also keeps a shared panel
        // open, where switching "the other one" off would close it.
        SceneObject? target = showingWeapons ? weaponPromptPanel ?? armorPromptPanel : armorPromptPanel ?? weaponPromptPanel;
        weaponPromptPanel?.SetActive(weaponPromptPanel == target);
        armorPromptPanel?.SetActive(armorPromptPanel == target);
    }

    /// <summary>
    /// The one redraw of the whole screen, run after each change of tab, preview, coins or
    /// ownership. It reads everything anew from the shelves and MetaProgression, so callers change
    /// the data first and then call this.
    /// </summary>
    private void RefreshAll()
    {
        // These public fields are copies of the stored selection and are overwritten on each
        // refresh, so writing to them does not equip anything. They are set first because
        // BuildSummary reads the levels by them.
        selectedWeaponIndex = weapons.ClampIndex(weapons.Selected);
        selectedArmorIndex = armors.ClampIndex(armors.Selected);
        coinText?.Text = $"MONEY {MetaProgression.Coins}";
        summaryText?.Text = BuildSummary();
        titleText?.Text = showingWeapons ? "ARMORY  /  WEAPONS" : "ARMORY  /  ARMORS";
        weaponTabText?.Color = showingWeapons ? Color.Black : IdleTabInk;
        armorTabText?.Color = showingWeapons ? IdleTabInk : Color.Black;
        RefreshCarouselUi();
        RebuildItemList();
    }

    private string BuildSummary()
    {
        static string Line(string kind, string? name, int level) =>
            $"{kind}: {name ?? "None"}  +{level}/{MetaProgression.MaxUpgradeLevel}    ";

        // The selected item can be null, for an empty catalogue or an empty entry, and is then
        // shown as "None". Names come from the catalogue and levels from MetaProgression.
        return Line("Weapon", GetSelectedWeapon()?.weaponName, MetaProgression.GetWeaponLevel(selectedWeaponIndex))
            + Line("Armor", GetSelectedArmor()?.armorName, MetaProgression.GetArmorLevel(selectedArmorIndex))
            + $"Rank: {MetaProgression.Rank + 1}";
    }
}
