namespace Drossvale.Abilities;

/// <summary>A long, wide beam after a long charge.</summary>
public class Ability_LaserBeam : BeamAbility
{
    public Color laserColor = new(1f, 0.1f, 0.1f);

    public Ability_LaserBeam()
    {
        laserWidth = 1.5f;
        laserRange = 10f;
        laserDamage = 8;
        laserTickRate = 0.1f;
        chargeTime = 1.5f;
        chargeColor = new Color(1f, 0.5f, 0f, 0.6f);
    }

    protected override Style BeamStyle =>
        new("LaserBeam", "LaserWarning", IdleWidth: 0.1f, Seconds: 2f, ThrobSpeed: 15f, ThrobDepth: 0.3f, Force: 2f);

    protected override Color BeamColor => laserColor;
}
