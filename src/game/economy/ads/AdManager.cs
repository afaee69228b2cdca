/*
 * Starts the ad service shortly after the first frame and, once it answers, asks for a rewarded ad
 * and an interstitial. Service callbacks put their work into mainThreadActions, and OnFrame runs
 * it, so the handlers change state in step with the game. Showing an ad goes through BeginShowing,
 * which hides the banner and subscribes to the ad's ending, and is wound up by EndShowing, which
 * brings the banner back and destroys the ad. EnsureInstance and OnCreate both register the
 * component through Claim, which also keeps it across scenes.
 */
using System.Collections.Concurrent;
using Marrowgate.Platform.Ads;

/// <summary>Keeps one rewarded ad and one interstitial loaded, shows them, and relays their outcomes on the main thread.</summary>
public sealed partial class AdManager : Component
{
    private static string PlatformName => Application.PlatformName;
    private const float StartUpDelay = 0.25f;

    /// <summary>
    /// Set on quitting so that EnsureInstance stops creating objects during shutdown. ResetStatics
    /// clears it together with Instance.
    /// </summary>
    private static bool applicationQuitting;

    public string? androidRewardedAdUnitId;
    public string? androidInterstitialAdUnitId;
    public string? iosRewardedAdUnitId;
    public string? iosInterstitialAdUnitId;
    public bool testMode = true;
    public bool simulateAdsInEditor = true;
    public bool verboseLogs;

    /// <summary>Seconds of real time.</summary>
    public float failedLoadRetryDelay = 12f;

    private readonly ConcurrentQueue<Action> mainThreadActions = [];
    private bool initialized;
    /// <summary>
    /// The failure path in TryInitialize leaves this set, so a later InitializeAds call returns at
    /// once instead of starting again.
    /// </summary>
    private bool initializationAttempted;
    private bool initializationInProgress;
    private bool initializationErrorLogged;
    private bool showingAd;

    public event Action? RewardedAdAvailabilityChanged;

    public static AdManager? Instance { get => field.Alive(); private set; }

    public static bool HasInstance => Instance is not null;

    public static void ResetStatics() => (Instance, applicationQuitting) = (null, false);

    public static AdManager? EnsureInstance()
    {
        // A component already in the world is claimed before a new object is made. While the
        // application quits nothing is created, so the result can be null and callers must check
        // it.
        if (Instance is null && !applicationQuitting)
            (World.Find<AdManager>() ?? new SceneObject(nameof(AdManager)).Add<AdManager>()).Claim();
        return Instance;
    }

    public void InitializeAds()
    {
        if (initialized || initializationAttempted || initializationInProgress)
            return;
        Log.Info("[AdManager] Current platform: " + PlatformName);
        initializationAttempted = true;
        StartRoutine(StartUp());
    }

    protected override void OnCreate()
    {
        if (Singletons.IsTheOne(this, Instance))
            Claim();
    }

    protected override void OnFirstFrame() => InitializeAds();

    protected override void OnFrame() => mainThreadActions.RunAll();

    protected override void OnApplicationQuit() => applicationQuitting = true;

    protected override void OnDestroyed()
    {
        // Tested first so that a duplicate being destroyed does not unregister the live instance.
        if (Instance == this)
            Instance = null;
        rewardedAd?.Destroy();
        interstitialAd?.Destroy();
    }

    /// <summary>
    /// The caller owns the flag, so every kind of failure that has its own flag is logged once and
    /// its repeats are dropped.
    /// </summary>
    private static void LogErrorOnce(ref bool logged, string message, Exception exception)
    {
        if (!logged)
            Log.Error($"[AdManager] {message}: {exception}");
        logged = true;
    }

    private void Claim()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Frame;
        yield return Wait.RealSeconds(StartUpDelay);
        // Checked again because the flags may have changed during the wait of one frame and 0.25
        // seconds.
        if (!initialized && !initializationInProgress)
            TryInitialize();
    }

    private void TryInitialize()
    {
        initializationInProgress = true;
        try
        {
            // The callback may arrive on another thread, so it only queues; HandleInitialized runs
            // when OnFrame next drains the queue.
            AdService.Initialize(status => mainThreadActions.Enqueue(() => HandleInitialized(status)));
        }
        catch (Exception exception)
        {
            // After a throw no callback can be counted on, so the in-progress flag is cleared
            // here, along with both loading flags.
            initializationInProgress = loadingRewarded = loadingInterstitial = initialized = false;
            LogErrorOnce(ref initializationErrorLogged, AdService.Name + " initialization failed", exception);
        }
    }

    private void HandleInitialized(string? status)
    {
        (initializationInProgress, initialized) = (false, true);
        // A null status still counts as success and changes nothing but the message.
        Log.Info($"[AdManager] {AdService.Name} {(status is null ? "initialization completed with null status." : "initialized.")}");
        Log.Info("[AdManager] Selected rewarded ad unit ID: " + RewardedAdUnitId);
        LoadRewardedAd();
        LoadInterstitialAd();
    }

    private bool CanShow(FullScreenAd? ad) => initialized && !showingAd && ad is { CanShow: true };

    /// <summary>Clears the screen for an ad, and has its ending relayed: with an error, or with null when it was closed.</summary>
    private void BeginShowing(FullScreenAd ad, Action<string?> ended)
    {
        BannerAdManager.HideBannerForFullscreenAd();
        // Handlers are added to this ad object, so calling the method twice for one ad would queue
        // its ending twice.
        ad.Closed += () => mainThreadActions.Enqueue(() => ended(null));
        ad.FailedToShow += error => mainThreadActions.Enqueue(() => ended(error));
    }

    private void EndShowing(FullScreenAd ad)
    {
        showingAd = false;
        BannerAdManager.RestoreBannerAfterFullscreenAd();
        // A shown ad is used up here; the next show needs a newly loaded one.
        ad.Destroy();
    }

    private void RetryLater(Action load) => After(Wait.RealSeconds(failedLoadRetryDelay), load);

    private void LogVerbose(string message)
    {
        if (verboseLogs)
            Log.Info("[AdManager] " + message);
    }
}
