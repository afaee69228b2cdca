/// <summary>The celebration on the player at a level-up or a promotion. All of it runs in real time.</summary>
public sealed partial class LevelUpJuiceController : Component
{
    private const float PunchSwell = 0.16f;

    private static LevelUpJuiceController? instance;

    public float duration = 0.95f;
    public float punchDuration = 0.34f;

    public Color levelUpTextColor = new(1f, 0.86f, 0.36f);
    public Color promoteTextColor = new(0.95f, 0.55f, 1f);
    public float textFontSize = 5.8f;
    public Vector2 textScale = new(0.1f);

    public Color levelUpRingColor = new(0.22f, 0.68f, 1f, 0.82f);
    public Color promoteRingColor = new(0.95f, 0.38f, 1f, 0.7f);
    public float ringStartScale = 0.75f;
    public float ringEndScale = 3.05f;
    public int ringSortingOrder = 80;

    public bool enableSoftParticles = true;
    public int particleCount = 32;
    public float particleLifetime = 0.82f;
    public float particleSpeed = 2.15f;
    public float particleSize = 0.3f;

    public bool enableSoftGlow = true;
    public float glowStartScale = 1.15f;
    public float glowEndScale = 3.6f;
    public bool enableScreenFlash;
    public bool enableCameraShake = true;
    public float cameraShakeDuration = 0.1f;
    public float cameraShakeStrength = 0.025f;
    public AudioClip? levelUpSound;
    public float levelUpSoundVolume = 0.7f;

    public float Duration => duration;

    /// <summary>The shapes are painted with the scene, not at the first level-up in the middle of a fight.</summary>
    protected override void OnCreate() => PaintShapes();

    public static LevelUpJuiceController EnsureInstance() => instance = instance.Alive() ?? Singletons.FindOrCreate<LevelUpJuiceController>();

    public static float PlayLevelUp(Transform? target) => EnsureInstance().Play(target, "LEVEL UP!", promotion: false);

    public static float PlayPromotion(Transform? target) => EnsureInstance().Play(target, "PROMOTED!", promotion: true);

    /// <summary>Plays the whole effect, and tells how many seconds it takes.</summary>
    public float Play(Transform? target, string message, bool promotion)
    {
        if (target is not { IsDestroyed: false })
            return 0f;

        Color effectColor = promotion ? promoteRingColor : levelUpRingColor;
        SortingInfo sorting = ResolveSorting(target);
        ShowWord(target, message, promotion ? promoteTextColor : levelUpTextColor, sorting);
        if (enableSoftGlow)
            ShowGlow(target, effectColor, sorting);
        ShowRing(target, effectColor, sorting);
        if (enableSoftParticles)
            ShowParticles(target, effectColor, sorting);
        Punch(target);

        if (enableScreenFlash)
            ScreenFlashEffect.EnsureInstance().Flash();
        if (enableCameraShake)
            SimpleCameraShake.EnsureOn(Camera.Main)?.Shake(cameraShakeDuration, cameraShakeStrength);
        AudioSource.PlayOnce(levelUpSound, levelUpSoundVolume);
        return duration;
    }

    /// <summary>On the layer of the target's highest sprite, and never below <see cref="ringSortingOrder"/>.</summary>
    private SortingInfo ResolveSorting(Transform target)
    {
        // A plain loop: a query here would be compiled in the middle of the fight, at the first level-up.
        SpriteRenderer? top = null;
        foreach (SpriteRenderer sprite in target.SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (top is null || sprite.SortingOrder > top.SortingOrder)
                top = sprite;
        }

        return top is null
            ? new SortingInfo(SortingLayer.Default, ringSortingOrder)
            : new SortingInfo(top.SortingLayer, Math.Max(ringSortingOrder, top.SortingOrder));
    }

    private void Punch(Transform target)
    {
        void Swell(float t) => ScaleLayers.Set(target, this, 1f + PunchSwell * MathF.Sin(MathF.PI * t));
        After(Wait.For(Tween.OverRealTime(punchDuration, Swell)), () => ScaleLayers.Clear(target, this));
    }

    /// <summary>Where in the drawing order an effect goes.</summary>
    public readonly record struct SortingInfo(SortingLayer layerId, int order);
}
