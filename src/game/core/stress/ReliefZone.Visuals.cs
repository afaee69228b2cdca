// The aura, the sign and the sparkles that greet the player.
public sealed partial class ReliefZone
{
    private const int AuraPixels = 96;
    private const int SparklePixels = 24;
    private const int SparkleCount = 10;
    private const float SparkleScatter = 1.2f;
    private const float SparkleTravel = 1.1f;
    private const float SparkleSeconds = 0.45f;
    private const float SignLift = 0.75f;
    private const float SignTextScale = 0.18f;

    /// <summary>
    /// Stands in for the box's size when the zone has no BoxCollider.
    /// </summary>
    private static readonly Vector2 DefaultSize = new(4f);
    private static readonly Vector2 SignSize = new(3.2f, 0.95f);

    /// <summary>The zones whose signs stand in the office.</summary>
    private static readonly List<ReliefZone> Signposted = [];

    public bool createRuntimeVisuals = true;
    public string signText = "RELIEF\nZONE";
    public float signFontSize = 32f;
    public Color idleAuraColor = new(0.35f, 0.9f, 1f, 0.18f);
    public Color activeAuraColor = new(0.45f, 1f, 0.55f, 0.34f);
    public Color signBackColor = new(0.04f, 0.1f, 0.13f, 0.82f);
    public Color signTextColor = new(0.75f, 1f, 0.92f);
    public float pulseSpeed = 2.2f;

    /// <summary>The aura's order; the sign, its text and the sparkles take the next three.</summary>
    public int visualSortingOrder = 4;

    private SpriteRenderer? auraRenderer;
    private Transform? signRoot;
    private Sprite? sparkleSprite;
    private Vector2 auraBaseScale;
    private Vector2 signBaseLocalPosition;
    private Routine? feedbackRoutine;

    /// <summary>A disc whose edge fades over its outer four pixels.</summary>
    private static Sprite CreateCircleSprite(int resolution) =>
        Shapes.Radial(resolution, distance => Maths.Clamp01((0.48f * resolution - distance) / 4f), TextureFilter.Smooth);

    /// <summary>
    /// An 8 pixel square with a border of 2, so that the plate can be stretched to SignSize while
    /// its edges keep their thickness.
    /// </summary>
    private static Sprite CreateRectSprite() => Shapes.Painted(8, (_, _) => 1f) with { Border = new Edges(2f) };

    /// <summary>
    /// Builds the aura and the sign as children and takes their place and size from the zone's box.
    /// It fills auraRenderer and signRoot, which the other methods test to learn whether there are
    /// visuals.
    /// </summary>
    private void SetupRuntimeVisuals()
    {
        BoxCollider? box = Get<BoxCollider>();
        Vector2 center = box?.Offset ?? Vector2.Zero;
        auraBaseScale = box?.Size ?? DefaultSize;
        auraRenderer = Show(SceneObject.Child("ReliefZone_Aura", center), CreateCircleSprite(AuraPixels), idleAuraColor, lift: 0);
        // The disc is stretched to the box, so a box that is not square gives an oval.
        auraRenderer.Transform.LocalScale = auraBaseScale;

        // For a box 4 units high the sign's middle sits 2 + 0.75 = 2.75 above the centre. The
        // plate is 0.95 high, so its lower edge clears the box by 0.275.
        signBaseLocalPosition = center + new Vector2(0f, auraBaseScale.Y / 2f + SignLift);
        SceneObject sign = SceneObject.Child("ReliefZone_Sign", signBaseLocalPosition);
        // The plate gets its size through the renderer and not through the transform, which would
        // stretch the text beneath it as well.
        Show(sign, CreateRectSprite(), signBackColor, lift: 1).Size = SignSize;
        signRoot = sign.Transform;

        SceneObject text = sign.Child("Text", new Vector2(0f, -0.05f));
        text.Transform.LocalScale = new Vector2(SignTextScale);
        WorldText lettering = text.Add(new WorldText { Text = signText, FontSize = signFontSize, Color = signTextColor });
        // With the default order of 4 the aura draws at 4, the plate at 5, this text at 6 and the
        // sparkles at 7.
        lettering.SortingOrder = visualSortingOrder + 2;
    }

    /// <summary>
    /// How far a part of the screen, in pixels from the top left, has run into a sign: 0 while apart, 1 once it is in by
    /// half its own height. What floats over the screen fades by that much, so that the signs stay readable.
    /// </summary>
    public static float SignOverlap(Rect onScreen)
    {
        // Returning early on a height of 0 also keeps the division at the end from dividing by
        // zero.
        if (Camera.Main is not { } camera || onScreen.Height <= 0f)
            return 0f;
        float deepest = 0f;
        foreach (ReliefZone zone in Signposted)
        {
            if (zone.signRoot.Alive() is not { } sign)
                continue;
            // Half the plate's size in world units, with the sign's current scale included, so the
            // area grows with the pulse.
            Vector2 reach = SignSize * sign.WorldScale / 2f;
            // The corners are projected by the camera and then flipped, so that the plate is
            // measured from the top left like onScreen.
            Rect plate = Overlay.Flip(Rect.Between(camera.WorldToScreen(sign.Position - reach), camera.WorldToScreen(sign.Position + reach)));
            Rect shared = plate.Intersect(onScreen);
            // The smaller side of the shared area counts, so a long but thin overlap stays small.
            // For a part 40 pixels high, sharing 100 by 10 gives 10 / 20 = 0.5, and sharing 100 by
            // 20 gives 1.
            deepest = MathF.Max(deepest, MathF.Min(shared.Width, shared.Height));
        }

        return Maths.Clamp01(deepest / (onScreen.Height / 2f));
    }

    protected override void OnEnabled()
    {
        // A zone is listed only if its sign exists by now, so SetupRuntimeVisuals has to run
        // before this for the sign to count in SignOverlap.
        if (signRoot is not null)
            Signposted.Add(this);
    }

    /// <summary>
    /// Removing a zone that was never listed does nothing, so zones without a sign need no check.
    /// </summary>
    protected override void OnDisabled() => Signposted.Remove(this);

    private SpriteRenderer Show(SceneObject holder, Sprite sprite, Color color, int lift) =>
        holder.Add(new SpriteRenderer { Sprite = sprite, Color = color, SortingOrder = visualSortingOrder + lift });

    private void UpdateVisuals()
    {
        if (auraRenderer is null)
            return;
        // Maps the sine from -1 to 1 onto 0 to 1; at a speed of 2.2 one pulse takes about 2.9
        // seconds.
        float pulse = 0.5f + 0.5f * MathF.Sin(Clock.Time * pulseSpeed);
        // The size swings between 0.98 and 1.03 of the base while the zone is empty, and up to
        // 1.08 with the player inside. Starting from the stored base each frame keeps the changes
        // from adding up.
        auraRenderer.Transform.LocalScale = auraBaseScale * (0.98f + pulse * (playerInside ? 0.1f : 0.05f));
        // Inside, the colour holds steady at 0.85 of the way to active; outside, it pulses between
        // idle and a quarter of the way.
        auraRenderer.Color = Color.Lerp(idleAuraColor, activeAuraColor, playerInside ? 0.85f : 0.25f * pulse);
        signRoot?.LocalPosition = signBaseLocalPosition + new Vector2(0f, 0.08f * MathF.Sin(1.8f * Clock.Time));
        signRoot?.LocalScale = new Vector2(playerInside ? 1f + 0.08f * pulse : 1f);
    }

    private void PlayEnterFeedback()
    {
        // Stops only the routine that releases sparkles. Those already out run routines of their
        // own and still finish and destroy themselves.
        feedbackRoutine?.Stop();
        feedbackRoutine = StartRoutine(EnterFeedbackRoutine());
    }

    private IEnumerator<Wait> EnterFeedbackRoutine()
    {
        Vector2 origin = auraRenderer?.Position ?? Position;
        // The sprite is built on the first entry and shared by all later sparkles of this zone.
        sparkleSprite ??= CreateCircleSprite(SparklePixels);
        for (int i = 0; i < SparkleCount; i++)
        {
            // Sparkles are created without a parent, so the pulse and movement of the zone do not
            // carry them along.
            SpriteRenderer sparkle = Show(new SceneObject("ReliefSparkle"), sparkleSprite, activeAuraColor, lift: 3);
            sparkle.Position = origin + Chance.InsideUnitCircle * SparkleScatter;
            // Normalizing makes the random direction a unit long, so the sparkles cover the same
            // distance at the same speed. Each routine runs on its own sparkle and not on the
            // zone.
            sparkle.StartRoutine(SparkleRoutine(sparkle, Chance.InsideUnitCircle.Normalized()));
        }

        yield return Wait.Seconds(0.35f);
        feedbackRoutine = null;
    }

    private IEnumerator<Wait> SparkleRoutine(SpriteRenderer sparkle, Vector2 direction)
    {
        Vector2 start = sparkle.Position;
        // As t goes from 0 to 1 the sparkle moves out, shrinks and fades. Halfway it is 0.55 units
        // from its start, at scale 0.1 and half its colour.
        yield return Wait.For(Tween.Over(SparkleSeconds, t =>
        {
            sparkle.Position = start + direction * SparkleTravel * t;
            sparkle.Transform.LocalScale = new Vector2(Maths.Lerp(0.18f, 0.02f, t));
            sparkle.Color = activeAuraColor * (1f - t);
        }));
        // Comes after the tween, when the sparkle has faded to nothing; without it each entry
        // would leave ten unseen objects behind.
        sparkle.SceneObject.Destroy();
    }
}
