// The look of the worn armor and of the rank, and the transformation from one rank to the next.
public sealed partial class PlayerController
{
    private const float PromotionFlashSeconds = 0.08f;

    public SpriteRenderer? armorRenderer;
    public bool useArmorVisuals;
    public bool usePromotionVisuals = true;
    public PromotionVisualConfig?[] rankVisuals = new PromotionVisualConfig?[5];

    private AnimatorController? defaultAnimatorController;
    private Sprite? defaultBodySprite;
    private Color defaultBodyTint = Color.White;
    private Color? rankBodyTint;
    private bool defaultVisualCached;

    public void ApplyCurrentRankVisual() => ApplyRankVisual(PlayerStats.Instance?.rank ?? 0);

    public void ApplyRankVisual(int rank)
    {
        // Must come before the first change of look, because what it stores is the fallback for
        // whatever a rank leaves unset.
        CacheDefaultVisual();
        if (!usePromotionVisuals || rankVisuals.Nearest(rank) is not { } look)
            return;

        if (anim is not null)
            SwapController(anim, look.animatorController ?? defaultAnimatorController);
        // An alpha of 0 means that the rank has no tint of its own. The choice is stored because
        // UpdateBodyTint rebuilds the sprite's color from it; a color set on the sprite alone
        // would be lost.
        rankBodyTint = look.bodyTint.A > 0f ? look.bodyTint : defaultBodyTint;
        sr?.Sprite = look.bodySprite ?? defaultBodySprite;
        sr?.Color = rankBodyTint.Value;
        if (!useArmorVisuals)
            ShowArmor(null);
        scalePunchEffect?.RefreshBaseScale();
    }

    /// <summary>Plays in real time, so that it also shows behind the promotion's popup.</summary>
    public void PlayPromotionTransform(int rank, Sprite? overrideBodySprite)
    {
        if (IsActiveAndEnabled)
            StartRoutine(PromotionTransform(rank, overrideBodySprite));
        else
            WearRank(rank, overrideBodySprite);
    }

    /// <summary>
    /// Looks up the parts itself, so it also works when a rank is applied before the first frame.
    /// The flag stops later calls from storing a rank's look as the default.
    /// </summary>
    private void CacheDefaultVisual()
    {
        if (defaultVisualCached)
            return;
        FindParts();
        defaultAnimatorController = anim?.Controller;
        defaultBodySprite = sr?.Sprite;
        defaultBodyTint = sr?.Color ?? Color.White;
        defaultVisualCached = true;
    }

    private void SwapController(Animator animator, AnimatorController? controller)
    {
        animator.Controller = controller;
        animator.Rebind();

        // A death takes back the last promotion, and the body must not get up to change its clothes.
        animator.SetBool("Dead", isDead);
        animator.Advance(0f);
        // Skips the new controller ahead by 0.6 seconds, the time between the fatal hit and the
        // game over, so that the fall is not played from its start again.
        if (isDead)
            animator.Advance(DeathToGameOverSeconds);
        // Comes last, when the new controller and its parameters are in place.
        directionalAnimator?.RefreshAnimatorParameters();
    }

    private void ShowArmor(ArmorData? armor)
    {
        if (armorRenderer is null)
            return;
        // No armor, an armor without a sprite and armor visuals switched off all hide the
        // renderer. Past the return below, the armor is therefore known not to be null.
        bool shown = useArmorVisuals && armor?.armorSprite is not null;
        armorRenderer.SceneObject.SetActive(shown);
        armorRenderer.Enabled = shown;
        if (!shown)
            return;

        armorRenderer.Sprite = armor!.armorSprite;
        armorRenderer.Color = armor.armorTint;
        armorRenderer.Transform.LocalPosition = armor.visualLocalPosition;
        armorRenderer.Transform.LocalScale = armor.visualLocalScale;
        armorRenderer.Transform.LocalRotation = armor.visualRotationOffset;
    }

    /// <summary>
    /// Three flashes with a wait of 0.08 seconds after each put the change of look about 0.24
    /// seconds after the start, between two pulses.
    /// </summary>
    private IEnumerator<Wait> PromotionTransform(int rank, Sprite? overrideBodySprite)
    {
        PlayShake(CameraShakeTier.Small);
        GlowAndPunch();

        Color own = sr?.Color ?? Color.White;
        Color[] flashes = [new(0.95f, 0.35f, 1f, own.A), Color.White, new(0.35f, 0.95f, 1f, own.A)];
        foreach (Color flash in flashes)
        {
            sr?.Color = flash;
            yield return Wait.RealSeconds(PromotionFlashSeconds);
        }

        // The own color returns before the rank is applied, because ApplyRankVisual may leave
        // early without setting one, and CacheDefaultVisual, if it has not run yet, would store
        // the last flash as the default tint.
        sr?.Color = own;
        WearRank(rank, overrideBodySprite);
        GlowAndPunch();
    }

    private void WearRank(int rank, Sprite? overrideBodySprite)
    {
        ApplyRankVisual(rank);
        // Set after ApplyRankVisual, which writes the sprite too and would replace the override.
        if (overrideBodySprite is not null)
            sr?.Sprite = overrideBodySprite;
    }

    private void GlowAndPunch()
    {
        glowEffect?.PlayPulse();
        scalePunchEffect?.Play();
    }
}
