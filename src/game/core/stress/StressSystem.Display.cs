// The read-outs and the warnings.
public sealed partial class StressSystem
{
    private const float WarningSeconds = 1.5f;

    /// <summary>
    /// Indexed by GetTier, so the order must stay that of its results, 0 to 3, which the cases of
    /// GetTierColor follow too. A tier without a warning arrives in silence.
    /// </summary>
    private static readonly Tier[] Tiers =
    [
        new("Calm", null, CameraShakeTier.None),
        new("Stressed", "Stress Rising", CameraShakeTier.None),
        new("Panic", "Controls Unstable", CameraShakeTier.Small),
        new("Overload", "Overload", CameraShakeTier.Medium),
    ];

    public Image? stressBar;
    public StressUI? worldStressUI;
    public Label? warningText;
    public Label? stressText;

    /// <summary>Without it, the tier's name goes under the number.</summary>
    public Label? stressStateText;

    public Color calmColor = new(0.35f, 1f, 0.45f);
    public Color stressedColor = new(1f, 0.86f, 0.25f);
    public Color panicColor = new(1f, 0.48f, 0.18f);
    public Color overloadColor = new(1f, 0.12f, 0.12f);

    /// <summary>
    /// Matches no tier, so the first frame announces whichever tier a resumed run starts in.
    /// </summary>
    private int lastTier = -1;
    private (int Value, int Tier)? shown;
    private Routine? pendingHide;

    public string GetStateName() => Tiers[GetTier()].Name;

    public Color GetTierColor(int tier) => tier switch
    {
        3 => overloadColor,
        2 => panicColor,
        1 => stressedColor,
        _ => calmColor,
    };

    public void ShowWarning(string msg)
    {
        GameplayFeedback.ShowStatus(msg, GetTierColor(GetTier()));
        if (warningText is null)
            return;
        warningText.Text = msg;
        warningText.SceneObject.SetActive(true);
        // Drops the hide of an earlier warning, which would otherwise cut this one short of its
        // 1.5 seconds.
        pendingHide?.Stop();
        pendingHide = After(WarningSeconds, HideWarning);
    }

    public void HideWarning() => warningText?.SceneObject.SetActive(false);

    private void AnnounceTier()
    {
        // A fall counts as a change too: going from tier 3 to 2 shows "Controls Unstable" and
        // gives the small shake.
        if (GetTier() == lastTier)
            return;
        lastTier = GetTier();
        Tier tier = Tiers[lastTier];
        if (tier.Warning is not null)
            ShowWarning(tier.Warning);
        if (tier.Shake != CameraShakeTier.None)
            PlayerController.Instance?.PlayShake(tier.Shake);
    }

    private void RefreshDisplay()
    {
        (int Value, int Tier) reading = (Maths.RoundToInt(stress), GetTier());
        // Texts are rewritten only when the rounded figure or the tier changes. The tier is
        // compared as well because a threshold can be crossed within one figure: with a threshold
        // of 70, both 69.8 and 70.1 read 70.
        if (reading != shown)
        {
            shown = reading;
            stressStateText?.Text = GetStateName();
            stressText?.Text = stressStateText is null ? $"{reading.Value}\n{GetStateName()}" : $"{reading.Value}";
        }

        // The bars take the unrounded stress on every call, so they also move between whole
        // figures.
        stressBar?.Color = GetTierColor(reading.Tier);
        stressBar?.FillAmount = stress / maxStress;
        worldStressUI.Alive()?.SetStress(stress);
    }

    private sealed record Tier(string Name, string? Warning, CameraShakeTier Shake);
}
