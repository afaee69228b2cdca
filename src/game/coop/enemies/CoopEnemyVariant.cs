/// <summary>One of the looks that a co-op enemy can take, with the stats that go with it.</summary>
public sealed class CoopEnemyVariant
{
    /// <summary>Only health, damage, speed and the contact cooldown are read.</summary>
    public EnemyStatsData? stats;

    public Sprite? sprite;
    public AnimatorController? animatorController;
    public AudioClip? deathSfx;
    public Color tint = Color.White;

    /// <summary>An axis left at 0 counts as 1.</summary>
    public Vector2 scale = Vector2.One;
}
