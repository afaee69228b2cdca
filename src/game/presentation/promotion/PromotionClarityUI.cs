/// <summary>Makes the promotion ladder readable: the PROMOTE card, its preview, and the popup of a promotion granted.</summary>
public sealed partial class PromotionClarityUI : Component
{
    private const string CardLabel = "PROMOTE\n<size=28><color=#BDEBFF>Transform your character</color></size>";
    private const float ScanInterval = 0.5f;

    private static PromotionClarityUI? instance;
    private static bool warnedMissingInstance;

    public Canvas? canvas;
    public LayoutRect? previewPanel;
    public Label? previewText;
    public Image? previewRoleImage;
    public Image? promoteCardRoleImage;
    public bool autoInstallPromoteCardHints = true;

    private PlayerStats? boundStats;
    private float hintScanTimer;

    /// <summary>
    /// Falls back to the shared player stats when none were bound or the bound ones were destroyed.
    /// OnFrame tests boundStats itself, so the fallback does not keep the periodic refresh going.
    /// </summary>
    private PlayerStats? Stats => boundStats.Alive() ?? PlayerStats.Instance;

    /// <summary>
    /// Null when there are no stats or no further promotion, and SetImage then hides the picture.
    /// At rank 2 with a promotion left, this is the sprite for rank 3.
    /// </summary>
    private Sprite? NextRolePicture => Stats is { } stats && stats.GetNextPromotionData() is not null
        ? stats.GetPromotionUISprite(stats.rank + 1)
        : null;

    /// <summary>The scene's promotion screen. It is never created: without one there is a single warning.</summary>
    public static PromotionClarityUI? EnsureInstance()
    {
        if (IsUsableInstance(instance))
            return instance;
        // Reached when nothing is cached or the cached screen was destroyed. Inactive objects are
        // searched too, because a screen that starts hidden still counts.
        instance = World.Find<PromotionClarityUI>(includeInactive: true);
        instance?.ResolveManualReferences();
        if (instance is null && !warnedMissingInstance)
        {
            warnedMissingInstance = true;
            Log.Warning("PromotionClarityUI bulunamadi. Promote panelini elle koyup sahnede PromotionClarityUI component referanslarini bagla.");
        }

        return instance;
    }

    public static bool IsUsableInstance(PromotionClarityUI? ui) => ui.Alive() is not null;

    /// <summary>
    /// Binding refreshes the card at once. Passing null still does that one refresh from the shared
    /// stats, but stops the repeated ones in OnFrame.
    /// </summary>
    public void Bind(PlayerStats? stats)
    {
        boundStats = stats;
        ResolveManualReferences();
        RefreshCard();
    }

    /// <summary>Does nothing: the worker's look shows the role.</summary>
    public void UpdateRoleHud(PlayerStats? stats)
    {
    }

    public void ShowPromotionPreview()
    {
        ResolveManualReferences();
        if (previewPanel is null || previewText is null)
            return;
        // The general sentence stands in when there are no stats or they give no preview text.
        previewText.Text = Stats?.GetNextPromotionPreviewText() ?? "Promotion changes your role and appearance.";
        SetImage(previewRoleImage, NextRolePicture);
        previewPanel.SceneObject.SetActive(true);
    }

    public void HidePromotionPreview() => previewPanel.Alive()?.SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        if (boundStats.Alive() is null)
            return;
        // Counts real time, so the card keeps up with a new rank or a newly built label even while
        // game time is stopped. The timer starts at zero, so the first frame with bound stats
        // refreshes immediately.
        hintScanTimer -= Clock.RealDelta;
        if (hintScanTimer > 0f)
            return;
        hintScanTimer = ScanInterval;
        RefreshCard();
    }

    private static void SetImage(Image? image, Sprite? sprite)
    {
        if (image is not null)
            (image.Sprite, image.Enabled, image.PreserveAspect) = (sprite, sprite is not null, true);
    }

    private void ResolveManualReferences()
    {
        canvas ??= SceneObject.GetInParent<Canvas>();
        foreach (Label? text in (ReadOnlySpan<Label?>)[previewText, popupTitleText, popupRoleText, popupStatsText])
            PixelFontUtility.Apply(text);
    }

    private void RefreshCard()
    {
        SetImage(promoteCardRoleImage, NextRolePicture);
        if (autoInstallPromoteCardHints)
            InstallPromoteCardHints();
    }

    private void InstallPromoteCardHints()
    {
        foreach (Label text in World.FindAll<Label>(includeInactive: true))
        {
            // The whole trimmed label must read "Promote" in any case, and must sit within a
            // Selectable. Once CardLabel is written the text no longer matches, so later scans
            // pass over finished cards; a label set back to the plain word is picked up again.
            if (!text.Text.AsSpan().Trim().Equals("Promote", StringComparison.OrdinalIgnoreCase)
                || text.SceneObject.GetInParent<Selectable>() is not { } card)
            {
                continue;
            }

            (text.Text, text.Alignment, text.Wraps) = (CardLabel, Alignment.Center, true);
            PixelFontUtility.Apply(text);
            // The handler goes on the selectable card and not on its label. GetOrAdd keeps it to
            // one per card, and Bind points an existing handler at this screen.
            card.SceneObject.GetOrAdd<PromoteCardHoverHandler>().Bind(this);
        }
    }
}
