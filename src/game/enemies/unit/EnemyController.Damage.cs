// Being hit.
public sealed partial class EnemyController
{
    private const float HitRecoil = 0.8f;

    public SpriteRenderer[] flashRenderers = [];
    public Color damageFlashColor = new(1f, 0.45f, 0.45f);
    public float damageFlashDuration = 0.08f;

    private FlashEffect? flashEffect;
    private ScalePunchEffect? scalePunchEffect;
    private GlowEffect? glowEffect;
    private Routine? flashRoutine;

    /// <summary>Every hit takes at least one hit point, however well the unit is protected.</summary>
    public void TakeDamage(float incomingDamage)
    {
        if (IsDead)
            return;
        // Both multipliers apply before a single rounding: 10 incoming at 1.25 and a phase
        // multiplier of 0.5 is 6.25, so 6 hit points go.
        hp -= WholeAmount(damageTakenMultiplier * incomingDamage * phaseDamageTakenMultiplier);
        ShowHit();
        if (hp <= 0)
        {
            Die();
            return;
        }

        // A killing hit has returned by now, so this animation and the recoil are for survivors,
        // and the death animation is not mixed with them.
        PlayHitAnimation();
        if (PlayerTransform is not null && !isKnockbackImmune)
            ApplyKnockback(HitRecoil * -GetDirectionToPlayer());
    }

    private void ShowHit()
    {
        Flash();
        scalePunchEffect.Alive()?.Play();
        glowEffect.Alive()?.PlayPulse();
        UpdateHPBar();
        if (isBigBoss)
            BossHealthBar.Instance?.Show();
    }

    private void Flash()
    {
        // A living FlashEffect does the whole job. The tint routine below is the fallback for
        // units without one.
        if (flashEffect.Alive() is { } effect)
        {
            effect.Play();
            return;
        }

        // The renderer found is kept in the field, so later hits do not search again.
        if (flashRenderers.Length == 0 && SceneObject.GetInChildren<SpriteRenderer>() is { } first)
            flashRenderers = [first];
        // Without this stop, the routine of an earlier hit would clear the tint partway through
        // the new flash.
        flashRoutine?.Stop();
        flashRoutine = StartRoutine(OwnFlash());
    }

    private IEnumerator<Wait> OwnFlash()
    {
        SpriteTint.Set(flashRenderers, this, damageFlashColor);
        yield return Wait.Seconds(damageFlashDuration);
        SpriteTint.Clear(flashRenderers, this);
    }
}
