namespace Drossvale.Abilities;

/// <summary>A small slam.</summary>
public class Ability_ComplaintSlam : SlamAbility
{
    public Ability_ComplaintSlam()
    {
        slamRadius = 2.5f;
        slamDamage = 5;
        knockbackForce = 6f;
        telegraphColor = new Color(1f, 0.3f, 0.3f, 0.5f);
    }

    protected override string MarkName => "Complaint_Telegraph";

    protected override (float Duration, float Magnitude) Shake => (0.05f, 0.1f);
}
