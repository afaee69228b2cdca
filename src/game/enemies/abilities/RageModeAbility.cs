/// <summary>Once in its life, a badly hurt unit turns faster and stronger for a while.</summary>
public sealed class RageModeAbility : EnemyAbility
{
    public float hpThreshold = 0.5f;
    public float speedBoost = 1.35f;
    public float damageBoost = 1.4f;

    private bool consumed;

    public override bool CanActivate() => !consumed && owner.Alive() is { maxHP: > 0 } && (float)owner.hp / owner.maxHP <= hpThreshold;

    protected override void OnActivated()
    {
        consumed = true;
        owner.ApplyTimedBuff(speedBoost, damageBoost, 1f, duration);
        Deactivate();
    }
}
