// The HP read-out, which throbs as the last points go.
public sealed partial class PlayerController
{
    private const string HpBarName = "HPBar";

    private static readonly int[] DefaultLowHpPulseThresholds = [15, 10, 5];

    public Image? hpBar;
    public Label? hpText;
    public int[] lowHpPulseThresholds = [15, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1];
    public float hpBarPulseScale = 1.3f;
    public float hpBarPulseDuration = 0.24f;

    private LayoutRect? hpBarPulseRect;
    private Vector2 hpBarPulseBaseScale = Vector2.One;
    private Routine? hpBarPulse;

    public void UpdateHPUI()
    {
        FindHpBar();
        int maxHP = MaxHP;
        // The cast keeps the division from truncating: 5 of 20 fills 0.25. A maximum of 0 shows an
        // empty bar.
        hpBar?.FillAmount = maxHP > 0 ? (float)currentHP / maxHP : 0f;
        hpText?.Text = $"{currentHP} / {maxHP}";
        OnStatsChanged?.Invoke();
    }

    /// <summary>
    /// Climbs the parents until it meets the named LayoutRect or runs out of nodes; the pattern
    /// lets only those two cases reach the cast.
    /// </summary>
    private static LayoutRect? EnclosingHpBar(Transform? node) =>
        node is null or LayoutRect { SceneObject.Name: HpBarName } ? (LayoutRect?)node : EnclosingHpBar(node.Parent);

    private void FindHpBar()
    {
        hpBar ??= World.FindNamed("HpSlider")?.Get<Image>() ?? World.FindNamed(HpBarName)?.Get<Image>();
        // The resting scale is read once, with the rect. Reading it again during a throb would
        // make the swollen size the new rest.
        if (hpBar is null || hpBarPulseRect is not null)
            return;
        hpBarPulseRect = EnclosingHpBar(hpBar.Transform) ?? hpBar.Transform.Parent as LayoutRect ?? hpBar.Rect;
        hpBarPulseBaseScale = hpBarPulseRect.LocalScale;
    }

    /// <summary>
    /// True if the hit passed a threshold or landed on it: with 10 in the list, 12 to 9 and 11 to
    /// 10 count, but 10 to 9 does not count for that 10. An emptied list falls back to the
    /// defaults.
    /// </summary>
    private bool CrossesLowHpThreshold(int before, int after)
    {
        foreach (int threshold in lowHpPulseThresholds.Length > 0 ? lowHpPulseThresholds : DefaultLowHpPulseThresholds)
        {
            if (threshold > 0 && after <= threshold && threshold < before)
                return true;
        }

        return false;
    }

    private void PulseHpBar()
    {
        if (hpBarPulseRect is not { } bar)
            return;
        // Two throbs would fight over the scale. The new one starts from the stored rest, wherever
        // the old one stopped.
        hpBarPulse?.Stop();
        hpBarPulse = StartRoutine(Throb(bar));
    }

    private IEnumerator<Wait> Throb(LayoutRect bar)
    {
        // Half for swelling and half for shrinking: 0.24 gives 0.12 seconds each.
        float half = MathF.Max(0.01f, hpBarPulseDuration * 0.5f);
        Vector2 rest = hpBarPulseBaseScale;
        Vector2 peak = rest * MathF.Max(1f, hpBarPulseScale);
        yield return Wait.For(Tween.OverRealTime(half, t => bar.LocalScale = Maths.Lerp(rest, peak, Maths.Smooth(t))));
        yield return Wait.For(Tween.OverRealTime(half, t => bar.LocalScale = Maths.Lerp(peak, rest, Maths.Smooth(t))));
        bar.LocalScale = rest;
    }
}
