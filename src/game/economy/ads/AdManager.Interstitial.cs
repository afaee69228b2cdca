/*
 * Keeps one interstitial ad ready and shows it on request. LoadInterstitialAd asks the service for
 * an ad, and the answer goes through the main-thread queue to KeepInterstitial, which holds the ad
 * or plans a retry. ShowInterstitial gives the held ad to TryShowInterstitial, and however that
 * ends, FinishInterstitial runs the caller's callback and starts the next load. The initialized
 * and showingAd flags and the action queue are shared with the rewarded ad.
 */
using Marrowgate.Platform.Ads;

// The interstitial.
public sealed partial class AdManager
{
    /// <summary>
    /// Null until a load succeeds, and again from the moment the ad is handed over for showing.
    /// </summary>
    private FullScreenAd? interstitialAd;
    private bool loadingInterstitial;
    private bool interstitialLoadErrorLogged;
    private bool interstitialShowErrorLogged;

    private string InterstitialAdUnitId => TestAdUnits.Choose(testMode, androidInterstitialAdUnitId, TestAdUnits.Interstitial);

    public bool CanShowInterstitial() => CanShow(interstitialAd);

    public bool IsInterstitialReady() => CanShowInterstitial();

    public void LoadInterstitialAd()
    {
        // Allows one load at a time and one held ad, so callers may ask again freely.
        if (!initialized || loadingInterstitial || interstitialAd is not null)
            return;
        loadingInterstitial = true;
        try
        {
            AdService.Load(
                AdFormat.Interstitial,
                InterstitialAdUnitId,
                (ad, error) => mainThreadActions.Enqueue(() => KeepInterstitial(ad, error)));
        }
        catch (Exception exception)
        {
            // Without this reset the guard above would turn away every later load, the retry
            // included.
            loadingInterstitial = false;
            LogErrorOnce(ref interstitialLoadErrorLogged, "Interstitial ad load exception", exception);
            RetryLater(LoadInterstitialAd);
        }
    }

    /// <summary>Runs <paramref name="onClosed"/> exactly once: after the ad, or inside this call when none can show.</summary>
    public void ShowInterstitial(Action? onClosed)
    {
        // A show that has begun leaves the callback to the ad's end, hence the return. An ad that
        // is not ready or that throws falls through to FinishInterstitial.
        if (!CanShowInterstitial())
            LogVerbose("Interstitial ad not ready.");
        else if (TryShowInterstitial(interstitialAd!, onClosed))
            return;
        FinishInterstitial(onClosed);
    }

    public void ShowInterstitialAd(Action? onClosed) => ShowInterstitial(onClosed);

    private void KeepInterstitial(FullScreenAd? ad, string? error)
    {
        loadingInterstitial = false;
        // An error outweighs an ad that comes with it, and an answer with neither also counts as a
        // failure.
        interstitialAd = error is null ? ad : null;
        LogVerbose(interstitialAd is null ? "Interstitial ad failed to load: " + error : "Interstitial ad loaded.");
        if (interstitialAd is null)
            RetryLater(LoadInterstitialAd);
    }

    private bool TryShowInterstitial(FullScreenAd ad, Action? onClosed)
    {
        (showingAd, interstitialAd) = (true, null);
        // The end handler is set up before Show, so that an ad which ends quickly still finds it.
        BeginShowing(ad, error =>
        {
            LogVerbose(error is null ? "Interstitial ad closed." : "Interstitial ad failed to show: " + error);
            EndShowing(ad);
            FinishInterstitial(onClosed);
        });
        try
        {
            ad.Show();
            return true;
        }
        catch (Exception exception)
        {
            LogErrorOnce(ref interstitialShowErrorLogged, "Interstitial ad show exception", exception);
            // Undoes the begun show; the false result then makes ShowInterstitial run the
            // callback.
            EndShowing(ad);
            return false;
        }
    }

    private void FinishInterstitial(Action? onClosed)
    {
        Log.Guard(onClosed);
        LoadInterstitialAd();
    }
}
