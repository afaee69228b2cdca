namespace Drossvale.Abilities;

/// <summary>Speeds up the boss and every enemy around it for a while.</summary>
public class Ability_TeamHuddle : AreaAbility
{
    public float buffRadius = 5f;
    public float speedBuffPercent = 0.3f;
    public float buffDuration = 4f;
    public Color buffColor = new(1f, 0.9f, 0.3f, 0.5f);

    protected override string MarkName => "TeamHuddle_Telegraph";

    protected override float Radius => buffRadius;

    protected override Color MarkColor => buffColor;

    public override void Initialize(bool miniBoss)
    {
        base.Initialize(miniBoss);
        abilityDuration = 0.5f;
    }

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        foreach (Collider collider in Physics.OverlapCircle(Position, buffRadius, Layers.EnemiesOnly))
        {
            if (collider.Get<EnemyController>() is not { } ally || ally == enemy)
                continue;
            Hurry(ally);
            Log.Info($"🏃 Team Lead buffed {ally.enemyDisplayName}: +{speedBuffPercent * 100f:0.##}% speed");
        }

        Hurry(enemy);
    }

    private void Hurry(EnemyController? unit) => unit?.ApplyTimedBuff(1f + speedBuffPercent, 1f, 1f, buffDuration);
}
