/// <summary>The template that a <see cref="BossSpawner"/> places for a boss.</summary>
public sealed class BossSpawnEntry
{
    public BossType bossType;
    public Template? prefab;
}
