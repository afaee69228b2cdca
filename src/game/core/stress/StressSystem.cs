/// <summary>The stress meter: sorts stress into four tiers, and breaks the player down who stays at its top.</summary>
public sealed partial class StressSystem : Component
{
    private const float GainWhenEmpty = 1.05f;
    private const float GainWhenFull = 0.65f;
    private const float SlowDecayAbove = 70f;
    private const float SlowDecayShare = 0.4f;
    private const float BreakdownTimeScale = 0.1f;
    private const float BreakdownSeconds = 0.5f;
    private const int BreakdownDamage = 999;

    /// <summary>The stress of the unfinished run, which a quit keeps beside its stage.</summary>
    public const string SaveKey = "RunStress";

    /// <summary>How long that stress has stood at the top, all of the wait when a breakdown was under way.</summary>
    public const string FullSecondsKey = "RunStressFullSeconds";

    public float stress;
    public float maxStress = 100f;

    /// <summary>Stress lost per second. It runs before the breakdown watch, so any real rate rules the breakdown out.</summary>
    public float decayRate;

    public float gainMultiplier = 0.8f;

    /// <summary>Seconds at full stress that bring on the breakdown.</summary>
    public float maxStressLimit = 2f;

    private float maxStressTimer;
    private bool isBreakdownActive;

    /// <summary>Until then the meter holds no stress of its own, and saving it would overwrite what waits to come back.</summary>
    private bool hasResumed;

    public static StressSystem? Instance { get => field.Alive(); private set; }

    private static GameBalanceConfig Balance => GameBalanceConfig.Active;

    /// <summary>A gain counts for less the fuller the meter is; a relief counts in full.</summary>
    public void AddStress(float amount)
    {
        float before = stress;
        Shift(amount);
        if (stress > before)
            TutorialManager.Instance?.ShowStressHint();
    }

    public void SetStress(float value)
    {
        stress = Maths.Clamp(value, 0f, maxStress);
        RefreshDisplay();
    }

    /// <summary>Part of every save of the run's standing, from the meter's first frame on.</summary>
    public void SaveStress()
    {
        if (!hasResumed)
            return;
        Preferences.SetFloat(SaveKey, stress);
        Preferences.SetFloat(FullSecondsKey, isBreakdownActive ? maxStressLimit : maxStressTimer);
    }

    /// <summary>From 0, calm, to 3, overload.</summary>
    public int GetTier() =>
        IsOverload() ? 3 : stress >= Balance.highStressThreshold ? 2 : stress >= Balance.midStressThreshold ? 1 : 0;

    public bool IsOverload() => stress >= Balance.overloadStressThreshold;

    public float GetControlInstability() => stress < Balance.midStressThreshold
        ? 0f
        : Maths.InverseLerp(Balance.midStressThreshold, Balance.maxStress, stress) * Balance.maxControlInstability;

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        maxStress = MathF.Max(1f, Balance.maxStress);
        cam = Camera.Main;
        baseCamSize = cam?.OrthographicSize ?? 0f;
        worldStressUI ??= World.Find<StressUI>();
        worldStressUI?.SetMaxStress(maxStress, keepNormalizedValue: false);
        ResumeSavedStress();
    }

    /// <summary>A hand-edited save may hold any figure.</summary>
    private static float Finite(float value) => float.IsFinite(value) ? value : 0f;

    /// <summary>
    /// A run left at the top of the meter goes on with the time it had spent there, so that a quit escapes no breakdown,
    /// nor one that was under way. A save without stress starts calm.
    /// </summary>
    private void ResumeSavedStress()
    {
        stress = Maths.Clamp(Finite(Preferences.GetFloat(SaveKey, stress)), 0f, maxStress);
        maxStressTimer = stress >= maxStress ? Maths.Clamp(Finite(Preferences.GetFloat(FullSecondsKey)), 0f, maxStressLimit) : 0f;
        hasResumed = true;
    }

    protected override void OnFrame()
    {
        if (decayRate > 0f)
            AddStress(-decayRate * (stress > SlowDecayAbove ? SlowDecayShare : 1f) * Clock.Delta);
        GainOverTime();
        WatchForBreakdown();
        ZoomCamera();
        AnnounceTier();
        UpdatePanicTexts();
        SoundManager.Instance?.UpdateStressAudio(stress);
        RefreshDisplay();
    }

    private void Shift(float amount)
    {
        if (amount > 0f)
            amount = gainMultiplier * (Maths.Lerp(GainWhenEmpty, GainWhenFull, stress / maxStress) * amount);
        stress = Maths.Clamp(stress + amount, 0f, maxStress);
    }

    private void GainOverTime()
    {
        float gain = MathF.Max(0f, Balance.stressGainOverTime) * Clock.Delta;

        // No hint for the first trace, or a new player would hear of stress before being told how to move.
        if (stress < 1f)
            Shift(gain);
        else
            AddStress(gain);
    }

    private void WatchForBreakdown()
    {
        if (isBreakdownActive)
            return;
        bool isFull = stress >= maxStress;
        maxStressTimer = isFull ? maxStressTimer + Clock.Delta : 0f;
        if (isFull && maxStressTimer >= maxStressLimit)
            StartRoutine(BreakdownRoutine());
    }

    private IEnumerator<Wait> BreakdownRoutine()
    {
        isBreakdownActive = true;
        PlayFreeze.SetTimeScale(BreakdownTimeScale);
        ShowWarning("BREAKDOWN");
        yield return Wait.RealSeconds(BreakdownSeconds);

        PlayerController.Instance?.TakeDamage(BreakdownDamage);
        PlayFreeze.SetTimeScale(1f);
        stress = 0f;
        maxStressTimer = 0f;
        isBreakdownActive = false;
    }
}
