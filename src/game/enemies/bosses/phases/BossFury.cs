/// <summary>Makes phase two plain to see: the boss is announced, flushes, hurries its stride and glows from then on.</summary>
public sealed class BossFury : Component
{
    private const float HaloWidth = 6.5f;
    private const float AnimationSpeed = 1.6f;

    private static readonly Color HaloColor = new(1f, 0.2f, 0.7f);
    private static readonly Color Flush = new(1f, 0.55f, 0.7f);

    /// <summary>
    /// Null until FlareUp creates it, which is why OnFrame does nothing before phase two.
    /// </summary>
    private SpriteRenderer? halo;

    protected override void OnFirstFrame() => Get<BossPhaseHandler>()?.OnPhase2 += FlareUp;

    /// <summary>
    /// The alpha swings between 0.6 and 1, about once every 0.8 seconds (2π / 8).
    /// </summary>
    protected override void OnFrame() => halo?.Color = HaloColor.WithAlpha(0.8f + 0.2f * MathF.Sin(Clock.Time * 8f));

    private void FlareUp()
    {
        // The phase handler does not look at IsDead, so a single blow from above half to zero
        // still raises OnPhase2. This check keeps a dead boss from flaring up.
        if (Get<EnemyController>() is not { IsDead: false })
            return;
        GameplayFeedback.ShowStatus("PHASE 2", HaloColor);
        PlayerController.Instance?.PlayShake(CameraShakeTier.Medium);
        SpriteTint.Set(SceneObject.GetInChildren<SpriteRenderer>(), this, Flush, 0.7f);
        SceneObject.GetInChildren<Animator>()?.Speed = AnimationSpeed;

        halo = GroundMark.Create("Fury", Transform).Disc;
        halo.Sprite = Shapes.Glow(64, 32f, falloff: 1.2f);
        halo.Size = new Vector2(HaloWidth);
    }
}
