// The word, the glow, the ring and the particles.
public sealed partial class LevelUpJuiceController
{
    /// <summary>
    /// These are added to the order that ResolveSorting returns: from a base of 80 the glow gets
    /// 86, the ring 88, the word 92 and the particles 93.
    /// </summary>
    private const int GlowOrder = 6;
    private const int RingOrder = 8;
    private const int WordOrder = 12;
    private const int ParticleOrder = 13;

    /// <summary>
    /// The rim of the 8 by 8 square gets 0.35 and the inside 1; the sprite is painted at the first
    /// read and kept.
    /// </summary>
    private static Sprite ParticleSprite => field ??= Shapes.Painted(8, (x, y) => x is 0 or 7 || y is 0 or 7 ? 0.35f : 1f);

    private static Sprite GlowSprite => Shapes.Glow(48, 23.04f);

    private static Sprite RingSprite => Shapes.Ring(64, 23.04f, 27.52f);

    /// <summary>
    /// Reading the properties is what runs the painting, so the tuple itself is thrown away.
    /// </summary>
    private static void PaintShapes() => _ = (ParticleSprite, GlowSprite, RingSprite);

    private static SpriteRenderer NewSprite(string name, Sprite sprite, SortingInfo sorting, int above, Transform? parent = null) =>
        new SceneObject(name, parent).Add(new SpriteRenderer
        {
            Sprite = sprite,
            SortingLayer = sorting.layerId,
            SortingOrder = sorting.order + above,
        });

    private void ShowWord(Transform target, string message, Color color, SortingInfo sorting)
    {
        var word = new SceneObject("LevelUpFloatingText") { Transform = { LocalScale = textScale } };
        // Added before the effect, because Play looks for the text on its own object and fills in
        // the message and colour.
        word.Add(new WorldText { FontSize = textFontSize, SortingLayer = sorting.layerId, SortingOrder = sorting.order + WordOrder });
        word.Add<FloatingTextEffect>().Play(target, message, color, duration);
    }

    /// <summary>
    /// The alpha goes from 0.22 up to 0.70 at half time and back to 0.22, replacing that of the
    /// colour passed in.
    /// </summary>
    private void ShowGlow(Transform target, Color color, SortingInfo sorting) => Grow(
        NewSprite("LevelUpSoftGlow", GlowSprite, sorting, GlowOrder),
        target,
        lift: 0.05f,
        (glowStartScale, glowEndScale),
        t => color.WithAlpha(0.22f + 0.48f * MathF.Sin(MathF.PI * t)));

    /// <summary>
    /// Starts at the colour's own alpha, 0.82 for a level-up, and ends at zero, so the ring is gone
    /// from sight before it is destroyed.
    /// </summary>
    private void ShowRing(Transform target, Color color, SortingInfo sorting) => Grow(
        NewSprite("LevelUpRing", RingSprite, sorting, RingOrder),
        target,
        lift: 0.04f,
        (ringStartScale, ringEndScale),
        t => color.WithAlpha((1f - Maths.Smooth(t)) * color.A));

    /// <summary>
    /// Runs one shape from start to end scale over the duration and then destroys it. The routine
    /// belongs to this controller, not to the shape.
    /// </summary>
    private void Grow(SpriteRenderer shape, Transform target, float lift, (float From, float To) scale, Func<float, Color> colorAt)
    {
        void Show(float t)
        {
            // A target may be destroyed during the effect; the shape then stays at its last place
            // and finishes there.
            if (!target.IsDestroyed)
                shape.Position = target.Position + new Vector2(0f, lift);
            shape.Transform.LocalScale = new Vector2(Maths.Lerp(scale.From, scale.To, Maths.Smooth(t)));
            shape.Color = colorAt(t);
        }

        After(Wait.For(Tween.OverRealTime(duration, Show)), shape.SceneObject.Destroy);
    }

    /// <summary>
    /// Unlike the glow and the ring, the group takes the target's position once and does not follow
    /// it.
    /// </summary>
    private void ShowParticles(Transform target, Color color, SortingInfo sorting)
    {
        var group = new SceneObject("LevelUpSoftParticles") { Transform = { Position = target.Position + new Vector2(0f, 0.16f) } };
        var particles = new (SpriteRenderer Sprite, Vector2 Start, Vector2 Velocity)[particleCount];
        for (int i = 0; i < particles.Length; i++)
        {
            // Spread evenly round the circle, then jittered: 32 particles lie 11.25 degrees apart,
            // and 0.18 radians shifts one by up to about 10.3 degrees.
            Vector2 direction = Maths.Direction(i * 360f / particleCount + Chance.Range(-0.18f, 0.18f) * Maths.RadiansToDegrees);
            particles[i] = (
                NewSprite("LevelUpParticle", ParticleSprite, sorting, ParticleOrder, group.Transform),
                direction * Chance.Range(0.2f, 0.42f),
                direction * particleSpeed + new Vector2(0f, Chance.Range(0.3f, 0.7f)));
        }

        void Show(float t)
        {
            foreach ((SpriteRenderer sprite, Vector2 start, Vector2 velocity) in particles)
            {
                // t times the lifetime is the seconds gone by, so at a speed of 2.15 and 0.82 s a
                // particle flies about 1.76 units outwards, besides its upward drift.
                sprite.Transform.LocalPosition = start + velocity * t * particleLifetime;
                sprite.Transform.LocalScale = new Vector2(particleSize * (1f - 0.75f * t));
                sprite.Color = color.WithAlpha(1f - t);
            }
        }

        // Timed by the particles' own lifetime, not by the duration; they are children of the
        // group and go with it.
        After(Wait.For(Tween.OverRealTime(particleLifetime, Show)), group.Destroy);
    }
}
