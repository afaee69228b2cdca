/// <summary>A shot of the player's side: flies straight and resolves its hit on the first living enemy that it touches.</summary>
public sealed class Bullet : Component
{
    private const float Lifetime = 2f;
    private const float WidestStressError = 12f;
    private const float WidestOverloadError = 22f;
    private const float DamageLostAtFullStress = 0.18f;
    private const float ChainRadius = 4f;
    private const float ChainDamageShare = 0.5f;
    private const int ChainTargets = 3;

    private static readonly Vector2 DamageTextOffset = new(0f, 0.5f);

    public float speed = 10f;
    public float damage;
    public Vector2 direction;
    public Template? damageTextPrefab;
    public float critChance = 0.1f;
    public float critMultiplier = 2f;
    public bool hasChain;
    public bool hasLifesteal;
    public bool hasPierce;
    /// <summary>
    /// The total of enemies that a piercing shot can hit, the first included.
    /// </summary>
    public int pierceCount = 2;

    private Body? rb;

    /// <summary>Launches the shot at its <see cref="speed"/>, as straight as the player's stress allows.</summary>
    public void SetDirection(Vector2 dir, float dmg)
    {
        // Reads speed, which must therefore be set before this call. The aim error is drawn once
        // here, so the flight itself stays straight.
        direction = dir.Normalized().Rotated(AimError());
        damage = MathF.Max(1f, dmg);
        rb?.Velocity = direction * speed;
        FaceForward();
        // Ends a shot that hits nothing, two seconds after its launch.
        SceneObject.Destroy(Lifetime);
    }

    protected override void OnCreate() => rb = Get<Body>();

    protected override void OnFrame() => FaceForward();

    protected override void OnTriggerEnter(Collider other)
    {
        // Anything but a living enemy is ignored, and the shot flies on.
        if (EnemyQuery.LivingEnemy(other) is not { } enemy)
            return;
        int dealt = Hit(enemy);
        if (hasLifesteal)
            PlayerController.Instance?.Heal(1);
        // The chain takes half of the damage dealt, after crit and stress: a hit of 10 passes on 5
        // to each target.
        if (hasChain)
            Chain(enemy.Position, Maths.RoundToInt(dealt * ChainDamageShare));
        // With a count of 2, the first hit leaves 1 and the shot flies on; the second leaves 0 and
        // ends it. Without pierce the count is not touched.
        if (!hasPierce || --pierceCount <= 0)
            SceneObject.Destroy();
    }

    private static float AimError()
    {
        if (StressSystem.Instance is not { } meter)
            return 0f;
        // Instability scales the first error, and an overload adds a second draw on top. At an
        // instability of 1 the two together reach at most 34 degrees to either side.
        float error = Chance.Range(-WidestStressError, WidestStressError) * meter.GetControlInstability();
        return meter.IsOverload() ? error + Chance.Range(-WidestOverloadError, WidestOverloadError) : error;
    }

    private static void Chain(Vector2 center, int chainDamage)
    {
        foreach (EnemyController enemy in new EnemyQuery().Within(center, ChainRadius).Take(ChainTargets))
            enemy.TakeDamage(chainDamage);
    }

    private void FaceForward() => Transform.Rotation = direction.Angle();

    private int Hit(EnemyController enemy)
    {
        bool isCrit = Chance.Value < critChance;
        // Stress 50 gives a factor of 0.91, so 20 damage becomes 18.2 and deals 18, or 36 on a
        // double crit. Without a stress meter the factor is 1, and a hit deals at least 1.
        float stressFactor = 1f - DamageLostAtFullStress * Maths.Clamp01((StressSystem.Instance?.stress ?? 0f) / 100f);
        int dealt = Math.Max(1, Maths.RoundToInt(stressFactor * (isCrit ? damage * critMultiplier : damage)));
        enemy.TakeDamage(dealt);
        damageTextPrefab?.Spawn(enemy.Position + DamageTextOffset).Get<DamageText>()?.SetText(dealt, isCrit);
        return dealt;
    }
}
