namespace Drossvale.Abilities;

/// <summary>A wide slam that sends a ring of shockwaves on outwards.</summary>
public class Ability_PerformanceReview : SlamAbility
{
    private const float WobbleFrom = 0.7f;

    /// <summary>Where the shockwaves start, as a share of the slam's radius.</summary>
    private const float RingRadius = 0.8f;

    private const float RingDamageShare = 0.3f;

    public int shockwaveProjectiles = 6;
    public float shockwaveSpeed = 15f;
    public Template? shockwavePrefab;

    public Ability_PerformanceReview()
    {
        slamRadius = 4f;
        slamDamage = 10;
        knockbackForce = 8f;
        telegraphColor = new Color(1f, 0.2f, 0.2f, 0.5f);
    }

    protected override string MarkName => "Slam_Telegraph";

    protected override (float Duration, float Magnitude) Shake => (0.1f, 0.2f);

    protected override float Wobble => TelegraphProgress > WobbleFrom ? MathF.Sin((TelegraphProgress - WobbleFrom) * 10f) * 0.5f : 0f;

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        for (int i = 0; i < shockwaveProjectiles; i++)
        {
            Vector2 direction = Spoke(i, shockwaveProjectiles);
            Vector2 start = Position + direction * slamRadius * RingRadius;
            Launch(shockwavePrefab ?? enemy?.projectilePrefab, start, direction * shockwaveSpeed, Scaled(slamDamage * RingDamageShare));
        }
    }
}
