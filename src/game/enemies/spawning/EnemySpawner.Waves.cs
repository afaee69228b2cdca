// When and where the enemies of a wave come.
public sealed partial class EnemySpawner
{
    /// <summary>The time over which a wave goes through its opening, its build-up and its rush.</summary>
    private const float RateCurveSeconds = 24f;

    private const int GroupSize = 4;
    private const float GroupDistance = 7f;
    private const float LineSpacing = 1.2f;
    private const float BurstDistance = 6f;
    private const float BurstRadius = 1.5f;
    private const float OffScreenMargin = 2f;

    public float baseSpawnTime = 1.9f;

    private float timer;
    private float waveTimer;

    private void TickWave()
    {
        // The wave's clock runs even at the cap, while the spawn timer below is held. A full field
        // therefore still moves the wave towards its rush.
        waveTimer += Clock.Delta;
        if (currentEnemyCount >= maxEnemyCount)
            return;
        timer += Clock.Delta;
        if (timer < SpawnInterval())
            return;
        // OnFrame returns early without a living player, which is what the null-forgiving operator
        // relies on.
        SpawnPattern(player!.Position);
        timer = 0f;
    }

    /// <summary>
    /// The steps fall at 4.8 and 16.8 seconds. The middle one interpolates over the whole curve,
    /// not its own span, so with the default baseSpawnTime it starts near 1.6 seconds, slower than
    /// the opening's 0.85, and shrinks to about 0.84 before the rush drops to 0.26. A higher stage
    /// factor divides all of these.
    /// </summary>
    private float SpawnInterval()
    {
        float progress = Maths.Clamp01(waveTimer / RateCurveSeconds);
        float interval = progress switch
        {
            < 0.2f => 0.85f,
            < 0.7f => Maths.Lerp(baseSpawnTime, 0.38f, progress),
            _ => 0.26f,
        };
        return interval / GameBalanceConfig.Active.GetSpawnRateLevelFactor(Stage);
    }

    private void SpawnPattern(Vector2 center)
    {
        // The upper bound is exclusive. Draws 1 and 4 both reach the default, so a single enemy at
        // the screen's edge takes two of the five outcomes.
        switch (Chance.Range(0, 5))
        {
            case 0:
                SpawnGroup(i => center + GroupDistance * Maths.Direction(360f / GroupSize * i));
                break;
            case 2:
                Vector2 lineStart = center + GroupDistance * RandomDirection();
                // The line always runs to the right of its start, at 0, 1.2, 2.4 and 3.6. One that
                // starts 7 to the left of the player ends only 3.4 away.
                SpawnGroup(i => lineStart + new Vector2(LineSpacing * i, 0f));
                break;
            case 3:
                Vector2 burstCenter = center + BurstDistance * RandomDirection();
                SpawnGroup(_ => burstCenter + BurstRadius * Chance.InsideUnitCircle);
                break;
            default:
                SpawnFromPool(CameraEdgePoint());
                break;
        }
    }

    /// <summary>
    /// The place is worked out anew for each unit, which is what scatters a burst. The cap is also
    /// checked per unit, so a group can come out short.
    /// </summary>
    private void SpawnGroup(Func<int, Vector2> placeOf)
    {
        for (int i = 0; i < GroupSize; i++)
            SpawnFromPool(placeOf(i));
    }

    private static Vector2 RandomDirection() => Chance.InsideUnitCircle.Normalized();

    /// <summary>A point just out of view, and never close to the player.</summary>
    private Vector2 CameraEdgePoint()
    {
        if (Camera.Main is not { } camera || player.Alive() is not { } target)
            return Vector2.Zero;
        Vector2 half = camera.View.Size / 2f;
        Vector2 point = camera.Position + Chance.Range(0, 4) switch
        {
            0 => new Vector2(Chance.Range(-half.X, half.X), half.Y + OffScreenMargin),
            1 => new Vector2(Chance.Range(-half.X, half.X), -half.Y - OffScreenMargin),
            2 => new Vector2(half.X + OffScreenMargin, Chance.Range(-half.Y, half.Y)),
            _ => new Vector2(-half.X - OffScreenMargin, Chance.Range(-half.Y, half.Y)),
        };

        float safeRadius = GameBalanceConfig.Active.spawnSafeRadius;
        Vector2 fromPlayer = point - target.Position;
        // A point too near is pushed straight away from the player: with a radius of 10, one that
        // is 6 away moves to 10 in the same direction.
        return fromPlayer.Length() < safeRadius ? target.Position + fromPlayer.Normalized() * safeRadius : point;
    }
}
