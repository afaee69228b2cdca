/*
 * Warns with a swelling circle and a tint on the body, then fires a single fan of papers.
 * Initialize fixes the timing and creates the circle, UpdateTelegraph redraws it from the
 * telegraph's progress, and ExecuteAbility hides it and launches the whole fan in one call,
 * turning each paper from Aim by its own FanAngle.
 */
namespace Drossvale.Abilities;

/// <summary>A quick fan of papers at the player.</summary>
public class Ability_PaperBurst : BossAbility
{
    private static readonly Color Glow = new(1f, 0.6f, 0.2f);

    public Template? paperProjectilePrefab;
    public int paperCount = 3;
    public float spreadAngle = 45f;
    public float projectileSpeed = 12f;
    public int damagePerPaper = 2;
    public float bulletLifetime = 8f;
    public Color telegraphColor = new(1f, 0.8f, 0.2f, 0.8f);
    public bool useCircleIndicator = true;
    public float circleRadius = 2f;

    private GroundMark? telegraphCircle;

    public override void Initialize(bool miniBoss)
    {
        base.Initialize(miniBoss);
        // This and the next line overwrite what the fields held, such as the 8 seconds of
        // bulletLifetime, so other values must be set after Initialize.
        telegraphDuration = 0.3f;
        bulletLifetime = 5f;

        // It is a miniboss's everyday attack, and only a boss's filler.
        cooldown = miniBoss ? 1.5f : 3f;
        telegraphCircle = GroundMark.Create("PaperBurst_Telegraph", Transform);
    }

    protected override void UpdateTelegraph()
    {
        float t = TelegraphProgress;
        // The width grows with t and wobbles by up to a tenth: with a radius of 2 and t at 0.5 it
        // stays between 1.8 and 2.2.
        float width = circleRadius * 2f * t * (1f + 0.1f * MathF.Sin(currentTelegraphTime * 15f));
        if (useCircleIndicator)
            telegraphCircle?.Fill(circleRadius, telegraphColor.WithAlpha(0.3f + 0.5f * t), width);
        TintBody(Glow, t);
    }

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        // Hidden before the check below, so that the circle goes away even when there is nothing
        // to fire or nobody to fire at.
        telegraphCircle?.Hide();
        if (paperProjectilePrefab is null || player is null)
            return;
        for (int i = 0; i < paperCount; i++)
        {
            Vector2 direction = Aim.Rotated(FanAngle(i, paperCount, spreadAngle));
            Launch(paperProjectilePrefab, Position, direction * projectileSpeed, Scaled(damagePerPaper), bulletLifetime);
        }

        PlayerController.Instance?.CameraShake(0.05f, 0.1f);
    }
}
