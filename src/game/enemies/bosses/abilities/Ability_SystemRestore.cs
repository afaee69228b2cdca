namespace Drossvale.Abilities;

/// <summary>Summons backup staff around the boss, for a limited time.</summary>
public class Ability_SystemRestore : BossAbility
{
    public Template? minionPrefab;
    public int minionCount = 3;
    public float spawnRadius = 3f;
    public float minionDuration = 10f;
    public Color summonColor = new(0f, 0.8f, 1f, 0.5f);

    private GroundMark? reach;

    protected override void StartTelegraph()
    {
        for (int i = 0; i < minionCount; i++)
        {
            var spark = new SpriteRenderer { Sprite = Shapes.Disc(32), Color = summonColor, Size = new Vector2(0.5f) };
            AddWarning($"SummonIndicator_{i}", Position + GetRandomPointInCircle(spawnRadius), spark);
        }

        // The staff appear anywhere inside this rim, not on the sparks.
        if (minionCount > 0)
            (reach ??= GroundMark.Create("SystemRestore_Telegraph", Transform)).Outline(spawnRadius, summonColor);
    }

    protected override void UpdateTelegraph() => ScaleWarnings((TelegraphProgress + 0.5f) * Throb(8f, 0.2f));

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        reach?.Hide();
        for (int i = 0; i < minionCount; i++)
            (minionPrefab ?? enemy?.summonPrefab)?.Spawn(Position + GetRandomPointInCircle(spawnRadius)).Destroy(minionDuration);
    }
}
