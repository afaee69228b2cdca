// The flash, the pulse and the burst. All run in real time, so slow motion and pauses do not hold them up.
public sealed partial class CombatPolishFeedback
{
    /// <summary>
    /// Floor for the length of an effect in seconds; a zero or negative duration still plays for
    /// 0.05.
    /// </summary>
    private const float ShortestEffect = 0.05f;
    private const int FlashCanvasOrder = 31990;

    private static readonly Vector2 RingLift = new(0f, 0.08f);

    /// <summary>
    /// Kept here because Shapes.Radial makes a new sprite on every call, while Shapes.Glow already
    /// shares its sprites by key.
    /// </summary>
    private static Sprite? ringSprite;

    private Image? flashImage;
    private Routine? flashRoutine;

    /// <summary>
    /// Opacity is the product of two ramps, each two pixels wide. It rises from 0 at 21.76 pixels
    /// to 1 at 23.76, holds until 25.52 and is back at 0 by 27.52, which gives a thin band with
    /// soft edges.
    /// </summary>
    private static Sprite RingSprite => ringSprite ??= Shapes.Radial(
        64, distance => Maths.Clamp01((27.52f - distance) * 0.5f) * Maths.Clamp01((distance - 21.76f) * 0.5f), TextureFilter.Smooth);

    private static Sprite GlowSprite => Shapes.Glow(48, 23.04f);

    /// <summary>A ring with a glow behind it, which grows and fades around the target.</summary>
    public static void PlayWorldPulse(Transform? target, Color color, float duration, float startScale, float endScale, int sortingOrder)
    {
        if (target.Alive() is not { } followed)
            return;
        SpriteRenderer ring = Piece("CombatPulseRing", null, RingSprite, sortingOrder);
        SpriteRenderer glow = Piece("CombatPulseGlow", null, GlowSprite, sortingOrder - 1);
        void Pose(float t)
        {
            float grown = Maths.Smooth(t);
            float scale = Maths.Lerp(startScale, endScale, grown);
            // If the target is destroyed midway, the ring keeps its last position and the pulse
            // finishes there.
            Vector2 at = followed.IsDestroyed ? ring.Position : followed.Position + RingLift;
            Show(ring, at, scale, color.WithAlpha((1f - grown) * color.A));
            // Unlike the ring, the glow ignores the alpha of the given colour: it starts at 0.24
            // and fades from there.
            Show(glow, at, 1.15f * scale, color.WithAlpha((1f - grown) * 0.24f));
        }

        // The shared instance runs the routine because this method is static. Ring and glow have
        // no common parent, so both are handed over to be destroyed.
        EnsureInstance().StartRoutine(PlayThenDestroy(duration, Pose, ring.SceneObject, glow.SceneObject));
    }

    private static void Burst(Vector2 center, Color color, int count, float speed, float duration, int sortingOrder)
    {
        var burst = new SceneObject("CombatParticleBurst");
        var particles = new (SpriteRenderer Piece, Vector2 Start, Vector2 Velocity)[count];
        for (int i = 0; i < count; i++)
        {
            // Spreads the pieces evenly, then turns each by up to 0.2 radians, about 11.5 degrees,
            // either way. With a count of 22 the even step is about 16.4 degrees. A count of 0
            // never enters the loop, so nothing is divided by it.
            Vector2 direction = Maths.Direction(i * 360f / count + Chance.Range(-0.2f, 0.2f) * Maths.RadiansToDegrees);
            Vector2 start = center + direction * Chance.Range(0.05f, 0.22f);
            Vector2 velocity = direction * Chance.Range(0.65f * speed, 1.15f * speed) + Vector2.UnitY * Chance.Range(0.05f, 0.35f);
            particles[i] = (Piece("CombatParticle", burst.Transform, Shapes.Square, sortingOrder), start, velocity);
        }

        void Pose(float t)
        {
            foreach ((SpriteRenderer piece, Vector2 start, Vector2 velocity) in particles)
                Show(piece, start + velocity * t * duration, Maths.Lerp(0.22f, 0.06f, t), color.WithAlpha(1f - t));
        }

        EnsureInstance().StartRoutine(PlayThenDestroy(duration, Pose, burst));
    }

    /// <summary>A new flash cuts off the one that is running.</summary>
    private static void Flash(Color color, float duration)
    {
        CombatPolishFeedback self = EnsureInstance();
        Image image = self.flashImage = self.flashImage.Alive() ?? self.CreateFlashImage();
        // Two fades running at once would both write the colour of the one shared image, so the
        // old one ends first.
        self.flashRoutine?.Stop();
        void Fade(float t) => image.Color = t < 1f ? color.WithAlpha(color.A * (1f - t)) : Color.Clear;
        self.flashRoutine = self.StartRoutine(Tween.OverRealTime(MathF.Max(duration, ShortestEffect), Fade));
    }

    private Image CreateFlashImage()
    {
        Canvas canvas = SceneObject.Ui("CombatFlashCanvas", Transform).Add(new Canvas { SortingOrder = FlashCanvasOrder });
        // The image covers the whole canvas even when it is clear, so it must not catch pointer
        // input meant for what lies below.
        Image image = UiKit.Image("CombatFlashImage", canvas.Transform, Color.Clear, takesPointer: false);
        image.Rect.Stretch();
        return image;
    }

    private static IEnumerator<Wait> PlayThenDestroy(float duration, Action<float> pose, params SceneObject[] pieces)
    {
        yield return Wait.For(Tween.OverRealTime(MathF.Max(duration, ShortestEffect), pose));
        foreach (SceneObject piece in pieces)
            piece.Destroy();
    }

    private static SpriteRenderer Piece(string name, Transform? parent, Sprite sprite, int sortingOrder) =>
        new SceneObject(name, parent).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = sortingOrder });

    private static void Show(SpriteRenderer piece, Vector2 position, float scale, Color color) =>
        (piece.Position, piece.Transform.LocalScale, piece.Color) = (position, new Vector2(scale), color);
}
