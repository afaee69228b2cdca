/// <summary>One row of a <see cref="BossController"/>'s table.</summary>
public sealed class BossPhase
{
    /// <summary>The phase applies at or below this share of the hit points.</summary>
    public float hpThreshold = 1f;

    public EnemyAbility?[] abilities = [];
    public float speedMultiplier = 1f;
    public float damageMultiplier = 1f;
    public float damageTakenMultiplier = 1f;
    public Color tint = Color.White;
}
