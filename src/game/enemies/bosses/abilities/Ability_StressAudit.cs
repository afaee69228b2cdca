namespace Drossvale.Abilities;

/// <summary>The boss glows red, then deals one hit that cannot be walked away from.</summary>
public class Ability_StressAudit : BossAbility
{
    public float damageIncreasePercent = 0.5f;
    public float debuffDuration = 5f;
    public int instantDamage = 3;
    public Template? debuffIconPrefab;

    private bool debuffApplied;

    public override void Initialize(bool miniBoss)
    {
        base.Initialize(miniBoss);
        abilityDuration = 0.5f;
    }

    protected override void StartTelegraph() => debuffApplied = false;

    protected override void UpdateTelegraph() => TintBody(Color.Red, Throb(10f));

    protected override void TickAbility()
    {
        if (debuffApplied || currentDuration <= abilityDuration * 0.5f)
            return;
        debuffApplied = true;
        int damage = Scaled(instantDamage);
        PlayerController.Instance?.TryTakePlainHit(damage + (int)(damageIncreasePercent * damage));
        Log.Info($"🟥 Stress Audit applied: {damageIncreasePercent * 100f:0.##}% extra damage");
    }
}
