/*
 * Gives a unit the CEO's three abilities with their timings. BossScript calls ConfigureAbilities
 * as the object is created and EnterPhase2 when the phase handler raises OnPhase2. The chaosMode
 * field carries the signature ability from the first call to the second, where it is triggered
 * along with a speed-up.
 */
using Drossvale.Abilities;

namespace Drossvale.Bosses;

/// <summary>The fifth boss, who keeps coming back: chaos, a beam and backup staff.</summary>
public sealed class Boss_CEO : BossScript
{
    private Ability_ChaosMode? chaosMode;

    protected override string DefaultName => "CEO";

    protected override void ConfigureAbilities()
    {
        chaosMode = Learn<Ability_ChaosMode>(
            "Chaos Mode", "Rapidly alternates between multiple attack styles.", cooldown: 5.5f, telegraph: 0.8f, active: 3.2f);
        Learn<Ability_LaserBeam>(
            "Executive Beam", "Precision laser used to punish bad positioning.", cooldown: 6.3f, telegraph: 1.2f, active: 2f);
        Learn<Ability_SystemRestore>(
            "System Restore", "Restores the office by summoning backup staff.", cooldown: 7.5f, telegraph: 1f, active: 1f);
    }

    protected override void EnterPhase2() => Enrage(1.2f, chaosMode);
}
