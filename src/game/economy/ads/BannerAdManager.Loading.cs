/*
 * Initialize asks the ad service to start, and its callback goes on to the banner if a screen
 * still wants one. EnsureBanner then reveals the existing view or has LoadBanner create one, while
 * loadingBanner keeps requests from overlapping. The view stays in bannerView after a failed load,
 * which is what stops a second request; DestroyBanner empties the field and so permits a new one.
 */
using Marrowgate.Platform.Ads;

// Starting the ad service and loading the banner. A banner that failed to load is not asked for again.
public sealed partial class BannerAdManager
{
    private const string LogPrefix = "[BannerAdManager] ";

    private bool initialized;
    private bool initializationInProgress;
    private bool loadingBanner;
    private bool initializationWarningLogged;
    private bool loadWarningLogged;

    public void Initialize()
    {
        if (initialized || initializationInProgress)
            return;
        initializationInProgress = true;
        try
        {
            // The status is ignored: an answer of any kind counts as started.
            AdService.Initialize(_ => HandleInitialized());
        }
        catch (Exception exception)
        {
            // With both flags cleared, the next ShowBanner tries again, though a repeated failure
            // is no longer logged.
            initialized = initializationInProgress = false;
            WarnOnce(ref initializationWarningLogged, "Banner ad initialization failed: " + exception.Message);
        }
    }

    private static void WarnOnce(ref bool logged, string message)
    {
        if (!logged)
            Log.Warning(LogPrefix + message);
        logged = true;
    }

    private void HandleInitialized()
    {
        (initialized, initializationInProgress) = (true, false);
        LogVerbose(AdService.Name + " banner initialized.");
        // The wish is read now, not when the start was requested, because HideBanner may have been
        // called in between.
        if (wantsVisible)
            EnsureBanner();
    }

    private void EnsureBanner()
    {
        if (!initialized || loadingBanner)
            return;
        if (bannerView is not null)
            bannerView.Visible = true;
        else
            LoadBanner();
    }

    private void LoadBanner()
    {
        loadingBanner = true;
        try
        {
            // If Create throws, bannerView stays null and a later EnsureBanner tries again; if
            // Load throws, the view is already stored and is not requested again.
            bannerView = BannerStrip.Create(TestAdUnits.Choose(testMode, androidBannerAdUnitId, TestAdUnits.Banner));
            bannerView.Loaded += HandleLoaded;
            bannerView.FailedToLoad += error => GiveUpLoading("Banner ad failed to load: " + error);
            bannerView.Load();
        }
        catch (Exception exception)
        {
            GiveUpLoading("Banner ad load exception: " + exception.Message);
        }
    }

    private void HandleLoaded()
    {
        loadingBanner = false;
        LogVerbose("Banner loaded.");
        // The screen may have changed during the load, so the banner follows the current wish.
        bannerView?.Visible = wantsVisible;
    }

    private void GiveUpLoading(string reason)
    {
        loadingBanner = false;
        WarnOnce(ref loadWarningLogged, reason);
    }

    private void LogVerbose(string message)
    {
        if (verboseLogs)
            Log.Info(LogPrefix + message);
    }
}
