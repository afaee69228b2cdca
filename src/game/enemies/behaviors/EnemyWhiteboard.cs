/// <summary>Stops at a distance and throws markers, which draw lines across the floor.</summary>
public sealed class EnemyWhiteboard : EnemyBehaviorBase
{
    private const float FirstShotDelay = 1f;
    private const float ShotInterval = 3f;
    private const float StrayLineChance = 0.15f;
    private const float StrayLineAngle = 12f;
    private const float TripleLineAngle = 20f;

    private float shootTimer;

    public override void OnInitialized(EnemyController enemy) => shootTimer = FirstShotDelay;

    public override void Tick(EnemyController enemy, Transform player)
    {
        shootTimer -= Clock.Delta;
        if (enemy.DistanceToPlayer(player) > enemy.GetPreferredDistance())
        {
            enemy.Move(enemy.DirectionTo(player));
            return;
        }

        enemy.StopMovement();
        if (shootTimer > 0f)
            return;
        Shoot(enemy, enemy.DirectionTo(player));
        shootTimer = ShotInterval;
    }

    private static void Shoot(EnemyController enemy, Vector2 aim)
    {
        if (enemy.projectilePrefab is not { } marker)
            return;
        void Fire(float degrees) => marker.Spawn(enemy.Position).Get<MarkerProjectile>()?.Init(aim.Rotated(degrees));

        Fire(0f);
        if (Chance.Value < StrayLineChance)
            Fire(StrayLineAngle);
        if (!enemy.HasMutation(Mutations.TripleLine))
            return;
        Fire(TripleLineAngle);
        Fire(-TripleLineAngle);
    }
}
