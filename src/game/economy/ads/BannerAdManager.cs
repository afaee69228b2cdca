/*
 * Keeps what the screens want, in wantsVisible, apart from what bannerView shows at the moment.
 * ShowBanner records the wish and starts the ad service if it is not running; the loading code
 * then creates or reveals the view. A full-screen ad calls HideBannerForFullscreenAd before it
 * shows and RestoreBannerAfterFullscreenAd when it ends, and hiddenForFullscreenAd carries the
 * need to restore from one to the other.
 */
using Marrowgate.Platform.Ads;

/// <summary>Shows the banner on the screens that ask for it, and takes it away while a full-screen ad shows.</summary>
public sealed partial class BannerAdManager : Component
{
    public string? androidBannerAdUnitId = "house/marrowgate/banner";
    public string? iosBannerAdUnitId = "house/marrowgate/banner";
    public bool testMode;
    public bool verboseLogs;

    // Settings of an editor's preview; the running game ignores them.
    public bool showEditorBannerPreview = true;
    public float editorPreviewHeight = 74f;
    public Color editorPreviewColor = new(0.02f, 0.02f, 0.02f, 0.82f);
    public string editorPreviewText = "BANNER AD PREVIEW";
    public SceneObject? editorPreviewRoot;

    private BannerStrip? bannerView;
    private bool wantsVisible;
    private bool hiddenForFullscreenAd;

    public static BannerAdManager? Instance { get => field.Alive(); private set; }

    public static void ResetStatics() => Instance = null;

    /// <summary>
    /// Creates the manager if there is none, unlike HideBannerIfAvailable, which does nothing
    /// without one.
    /// </summary>
    public static BannerAdManager EnsureInstance() => Instance ?? Singletons.FindOrCreate<BannerAdManager>().Claim();

    public static void HideBannerIfAvailable() => Instance?.HideBanner();

    public static void HideBannerForFullscreenAd()
    {
        if (Instance is not { } manager)
            return;
        // The |= keeps an earlier true when two hides come in a row. The wish itself stays
        // untouched, as only the view is hidden.
        manager.hiddenForFullscreenAd |= manager.wantsVisible;
        manager.bannerView?.Visible = false;
    }

    public static void RestoreBannerAfterFullscreenAd()
    {
        if (Instance is { hiddenForFullscreenAd: true } manager)
            manager.ShowBanner();
    }

    public void ShowBanner()
    {
        (wantsVisible, hiddenForFullscreenAd) = (true, false);
        if (!initialized)
        {
            // Nothing more is needed here: HandleInitialized finds wantsVisible set and loads the
            // banner. A call during a running start returns early from Initialize.
            Initialize();
            return;
        }

        EnsureBanner();
        bannerView?.Visible = true;
    }

    public void HideBanner()
    {
        wantsVisible = false;
        bannerView?.Visible = false;
    }

    public void DestroyBanner()
    {
        // Clearing loadingBanner matters when a load is cut short, since EnsureBanner would
        // otherwise refuse to load a new view.
        loadingBanner = wantsVisible = false;
        bannerView?.Destroy();
        bannerView = null;
    }

    protected override void OnCreate()
    {
        if (Singletons.IsTheOne(this, Instance))
            Claim();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
        // Runs for a duplicate too, but bannerView belongs to the instance, so the live manager's
        // banner is not touched.
        DestroyBanner();
    }

    private BannerAdManager Claim()
    {
        SceneObject.KeepAcrossScenes();
        return Instance = this;
    }
}
