/*
 * Gives a unit the Director's three abilities with their timings. BossScript calls
 * ConfigureAbilities on creation and EnterPhase2 on the phase change, and laserBeam links the two:
 * it is kept in the first and triggered in the second.
 */
using Drossvale.Abilities;

namespace Drossvale.Bosses;

/// <summary>The fourth boss: cuts up the floor with a beam, documents and markers.</summary>
public sealed class Boss_Director : BossScript
{
    public Template? markerProjectilePrefab;

    private Ability_LaserBeam? laserBeam;

    protected override string DefaultName => "DIRECTOR";

    protected override void ConfigureAbilities()
    {
        laserBeam = Learn<Ability_LaserBeam>(
            "Policy Beam", "Charges and fires a sustained office laser.", cooldown: 5.2f, telegraph: 1.2f, active: 2f);
        Learn<Ability_DocumentDump>(
            "Document Pattern", "Converging document attack from screen edges.", cooldown: 6.4f, telegraph: 1.1f, active: 1.5f);
        Ability_MarkerVolley markerVolley = Learn<Ability_MarkerVolley>(
            "Marker Volley", "Marker fan attack that leaves damaging line zones.", cooldown: 4.8f, telegraph: 0.8f, active: 0.45f);
        // With no template set here, the volley is left with whatever projectile it already has.
        if (markerProjectilePrefab is not null)
            markerVolley.SetMarkerProjectile(markerProjectilePrefab);
    }

    protected override void EnterPhase2() => Enrage(1.15f, laserBeam);
}
