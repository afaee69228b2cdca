/*
 * Gives a unit the manager's two abilities on creation and keeps the slam in a field, so that
 * EnterPhase2 can trigger it with a speed-up when BossScript passes on the phase change.
 */
using Drossvale.Abilities;

namespace Drossvale.Bosses;

/// <summary>The third boss: slams the floor and sends memos.</summary>
public sealed class Boss_Manager : BossScript
{
    private Ability_PerformanceReview? performanceReview;

    protected override string DefaultName => "MANAGER";

    protected override void ConfigureAbilities()
    {
        performanceReview = Learn<Ability_PerformanceReview>(
            "Performance Review", "Ground slam with shockwave knockback.", cooldown: 4.5f, telegraph: 1f, active: 0.5f);
        Learn<Ability_StressAudit>(
            "Pressure Memo", "Adds extra pressure damage to the player.", cooldown: 6f, telegraph: 0.75f, active: 0.5f);
    }

    protected override void EnterPhase2() => Enrage(1.1f, performanceReview);
}
