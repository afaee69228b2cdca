// What the body shows of hits, slows and relief.
public sealed partial class PlayerController
{
    public Color playerHitTint = new(1.5f, 1f, 1f, 1.5f);
    public float playerHitTintStrength = 0.5f;
    public float playerHitTintDuration = 0.16f;

    private float playerHitTintTimer;

    public void FlashEffectPublic() => FlashEffect();

    public void FlashEffect()
    {
        if (!IsActiveAndEnabled)
            return;
        flashEffect?.Play(playerHitTint);
        scalePunchEffect?.Play();
        // Without a FlashEffect component the body's sprite is tinted directly; with neither, only
        // the punch can show.
        if (flashEffect is null && sr is not null)
            FlashBody(sr);
    }

    public void ReliefFeedback() => glowEffect?.PlayPulse();

    private void FlashBody(SpriteRenderer body)
    {
        Color own = body.Color;
        body.Color = Color.Lerp(own, playerHitTint, 0.45f);
        After(0.15f, () => body.Color = own);
    }

    private void PlayHitFeedback(int hpBefore)
    {
        // The floor of 0.01 keeps the timer above zero, so the call below shows the tint at least
        // once even with a duration of 0.
        playerHitTintTimer = MathF.Max(0.01f, playerHitTintDuration);
        UpdateBodyTint();
        scalePunchEffect?.Play();
        if (CrossesLowHpThreshold(hpBefore, currentHP))
            PulseHpBar();
    }

    private void UpdateBodyTint()
    {
        if (sr is null)
            return;
        // Starts from the stored tint and not from the sprite's present color, so that repeated
        // calls do not pile one blend on another.
        Color tint = rankBodyTint ?? defaultBodyTint;
        if (slowMultiplier < 1f)
            tint = Color.Lerp(tint, Color.Cyan, 0.5f);
        if (playerHitTintTimer > 0f)
        {
            // The timer runs down only here, so the hit tint stays while a lock makes OnFrame
            // return before this method.
            playerHitTintTimer -= Clock.Delta;
            tint = Color.Lerp(tint, playerHitTint, playerHitTintStrength);
        }

        sr.Color = tint;
    }
}
