// The camera shake. A stronger one always interrupts; repeats are spaced by their tier's cooldown.
public sealed partial class PlayerController
{
    public float smallShakeCooldown = 0.22f;
    public float mediumShakeCooldown = 0.12f;
    public float strongShakeCooldown = 0.05f;

    private float lastShakeTime = -10f;
    private CameraShakeTier lastShakeTier;
    private Routine? shake;

    /// <summary>
    /// Only the two numbers are passed on, and CameraShake works the tier out again from the
    /// magnitude. Each magnitude here must stay within its tier's band there: 0.08 is the lowest
    /// that still counts as Small, and 0.16 falls in Medium.
    /// </summary>
    public void PlayShake(CameraShakeTier tier)
    {
        (float duration, float magnitude) = tier switch
        {
            CameraShakeTier.Small => (0.05f, 0.08f),
            CameraShakeTier.Medium => (0.1f, 0.16f),
            CameraShakeTier.Strong => (0.18f, 0.28f),
            _ => (0f, 0f),
        };
        CameraShake(duration, magnitude);
    }

    public void CameraShake(float duration, float magnitude)
    {
        CameraShakeTier tier = magnitude switch
        {
            < 0.08f => CameraShakeTier.None,
            < 0.15f => CameraShakeTier.Small,
            < 0.24f => CameraShakeTier.Medium,
            _ => CameraShakeTier.Strong,
        };
        // Refused shakes leave the record below untouched, so they do not push the next permitted
        // one further back.
        if (tier == CameraShakeTier.None || !MayShake(tier))
            return;

        lastShakeTime = Clock.RealTime;
        lastShakeTier = tier;
        shake?.Stop();
        if (Camera.Main is { } camera)
            shake = StartRoutine(Shake(camera, duration, magnitude));
    }

    private static IEnumerator<Wait> Shake(Camera camera, float duration, float magnitude)
    {
        Vector2 origin = camera.Position;
        for (float elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            // Each offset is taken from the fixed origin, so the steps do not add up to a drift.
            // While play is frozen the camera is left where it is.
            if (!IsPlayFrozen)
                camera.Position = origin + Chance.InsideUnitCircle * magnitude;
            yield return Wait.Frame;
        }

        camera.Position = origin;
    }

    /// <summary>
    /// The cooldown is that of the new tier, counted from the last accepted shake of whichever
    /// tier: a Small one after a Strong one waits 0.22 seconds. The comparison relies on the tiers
    /// being declared from weakest to strongest.
    /// </summary>
    private bool MayShake(CameraShakeTier tier)
    {
        float cooldown = tier switch
        {
            CameraShakeTier.Medium => mediumShakeCooldown,
            CameraShakeTier.Strong => strongShakeCooldown,
            _ => smallShakeCooldown,
        };
        return tier > lastShakeTier || Clock.RealTime - lastShakeTime >= cooldown;
    }
}
