// The worker's side of a run resumed from the store: his picks and his hit points, as a quit left them.
public sealed partial class PlayerController
{
    public const string RunHPKey = "RunHP";

    /// <summary>Until then his hit points are not yet his own, and saving them would overwrite those that wait to come back.</summary>
    private bool hasResumed;

    /// <summary>
    /// Stores the hit points that a resume puts back. A promotion still pending is not kept by a quit, so the points that
    /// it added go with it; the miniboss that gave it is fought again, and gives them again.
    /// </summary>
    public void SaveRunHP(int pendingPromotionHP)
    {
        if (hasResumed && !isDead)
            Preferences.SetInt(RunHPKey, Math.Max(1, currentHP - pendingPromotionHP));
    }

    /// <summary>
    /// Last in the first frame, once the armor, the loadout and the reset of the run-time bonuses are done: the picks
    /// first, since they raise the maximum that the hit points have to fit in. A save without them starts at full health.
    /// </summary>
    private void ResumeSavedRun()
    {
        UpgradeManager.Instance?.ReapplySavedPicks();
        if (Preferences.HasKey(RunHPKey))
            RestoreHP(Math.Max(1, Preferences.GetInt(RunHPKey)));
        hasResumed = true;
    }
}
