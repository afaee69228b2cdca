/*
 * Gives a unit the HR manager's two abilities on creation and keeps the audit in a field, so that
 * EnterPhase2 can trigger it with a speed-up when BossScript passes on the phase change.
 */
using Drossvale.Abilities;

namespace Drossvale.Bosses;

/// <summary>The second boss: audits the player from afar and rains policy on them.</summary>
public sealed class Boss_HRManager : BossScript
{
    private Ability_StressAudit? stressAudit;

    protected override string DefaultName => "HR MANAGER";

    protected override void ConfigureAbilities()
    {
        stressAudit = Learn<Ability_StressAudit>(
            "Stress Audit", "Debuffs the player with a disciplinary strike.", cooldown: 5.5f, telegraph: 0.9f, active: 0.5f);
        Learn<Ability_PaperRain>(
            "Policy Storm", "Rains policy sheets around the player.", cooldown: 6.5f, telegraph: 1f, active: 1.3f);
    }

    protected override void EnterPhase2() => Enrage(1.15f, stressAudit);
}
