namespace Drossvale.Abilities;

/// <summary>A short, thin beam after a short charge.</summary>
public class Ability_SecurityScan : BeamAbility
{
    public Ability_SecurityScan()
    {
        laserWidth = 0.8f;
        laserRange = 6f;
        laserDamage = 4;
        laserTickRate = 0.15f;
        chargeTime = 1f;
        chargeColor = new Color(0f, 0.5f, 1f, 0.5f);
    }

    protected override Style BeamStyle =>
        new("SecurityScan", "ScanWarning", IdleWidth: 0.05f, Seconds: 1f, ThrobSpeed: 10f, ThrobDepth: 0.2f, Force: 1.5f);

    protected override Color BeamColor => chargeColor;
}
