/*
 * The first instance created starts the service's dependency check, whose continuation may run on
 * another thread. HandOverResult therefore queues the outcome, and OnFrame of a live instance
 * applies it. An available result leads to BecomeReady, which sets IsReady, the flag
 * FirebaseAnalyticsManager tests before sending; other outcomes are logged and leave it false. The
 * queue and the flags are static, so they outlive the instance that began the check.
 */
using System.Collections.Concurrent;
using Marrowgate.Platform.Analytics;

/// <summary>Runs the analytics service's dependency check, once for the process, and sends the first event.</summary>
public sealed class FirebaseInitializer : Component
{
    private static readonly ConcurrentQueue<Action> mainThreadActions = [];
    private static bool hasInitialized;
    private static bool gameStartLogged;

    public static FirebaseInitializer? Instance { get => field.Alive(); private set; }

    public static bool IsReady { get; private set; }

    public static bool IsSupportedPlatform => true;

    protected override void OnCreate()
    {
        // A duplicate leaves before it can replace Instance or start anything.
        if (!Singletons.IsTheOne(this, Instance))
            return;

        Instance = this;
        SceneObject.KeepAcrossScenes();
        if (!hasInitialized)
            Initialize();
    }

    protected override void OnFrame() => mainThreadActions.RunAll();

    private static void Initialize()
    {
        // Set before the check begins and kept on failure, so a later instance does not repeat it.
        hasInitialized = true;
        IsReady = false;
        if (AnalyticsService.Installed is not { } service)
        {
            Log.Warning("[Firebase] Firebase SDK assemblies were not found. Firebase will run in no-op mode.");
            return;
        }

        try
        {
            // A check that has already finished runs its continuation right here, yet its result
            // still waits in the queue for OnFrame.
            if (service.CheckDependencies() is { } check)
                check.ContinueWith(HandOverResult, TaskContinuationOptions.ExecuteSynchronously);
            else
                HandleDependencyCheckComplete(false, $"{nameof(service.CheckDependencies)} did not return a Task.", null);
        }
        catch (Exception exception)
        {
            Log.Error("[Firebase] Initialization exception: " + exception.Message);
        }
    }

    /// <summary>Runs on whichever thread finished the check, so it only queues.</summary>
    private static void HandOverResult(Task<string?> check)
    {
        // Result is read only after success, as it would throw for a failed or canceled task. A
        // canceled task has no Exception, so the status text is what reports it.
        string status = check.IsCompletedSuccessfully ? check.Result ?? "Unknown" : "Task failed or canceled";
        RunOnMainThread(() => HandleDependencyCheckComplete(status == AnalyticsService.Available, status, check.Exception));
    }

    private static void RunOnMainThread(Action? action)
    {
        if (action is not null)
            mainThreadActions.Enqueue(action);
    }

    private static void HandleDependencyCheckComplete(bool available, string status, Exception? exception)
    {
        if (exception is not null)
            Log.Error("[Firebase] Dependency check failed: " + exception.Message);
        else if (available)
            BecomeReady();
        else
            Log.Error("[Firebase] Dependencies unresolved: " + status);
    }

    private static void BecomeReady()
    {
        // Must come before LogGameStart, because LogEvent drops events while IsReady is false.
        IsReady = true;
        Log.Info("[Firebase] Ready.");
        if (gameStartLogged)
            return;
        gameStartLogged = true;
        FirebaseAnalyticsManager.LogGameStart();
    }
}
