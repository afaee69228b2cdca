/// <summary>A volley in one go: all round, scattered towards the player, or in an even fan.</summary>
public sealed class PatternShootAbility : ShootingAbility
{
    public ShootPattern pattern = ShootPattern.Circle;
    public int projectileCount = 8;
    public float coneAngle = 40f;

    /// <summary>How the shots of a volley are spread.</summary>
    public enum ShootPattern
    {
        Circle,
        Wave,
        Cone,
    }

    protected override void OnActivated()
    {
        for (int shot = 0; shot < projectileCount; shot++)
            Fire(DirectionOf(shot));
        Deactivate();
    }

    private Vector2 DirectionOf(int shot) => pattern switch
    {
        ShootPattern.Circle => Maths.Direction(360f / projectileCount * shot),
        ShootPattern.Wave => owner.GetDirectionToPlayer().Rotated(MathF.Sin(shot) * coneAngle),
        _ => owner.GetDirectionToPlayer().Rotated(FanAngle(shot, projectileCount, coneAngle)),
    };
}
