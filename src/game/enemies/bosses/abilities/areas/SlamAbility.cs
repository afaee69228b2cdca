namespace Drossvale.Abilities;

/// <summary>A blow to the floor that hurts a player inside its circle and throws them out of it.</summary>
public abstract class SlamAbility : AreaAbility
{
    public float slamRadius;
    public int slamDamage;
    public float knockbackForce;
    public Color telegraphColor;

    protected override float Radius => slamRadius;

    protected override Color MarkColor => telegraphColor;

    protected abstract (float Duration, float Magnitude) Shake { get; }

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        PlayerController.Instance?.CameraShake(Shake.Duration, Shake.Magnitude);
        BossStrikes.Slam(Position, slamRadius, Scaled(slamDamage), knockbackForce);
        GroundMark.Flash(Transform, slamRadius);
    }
}
