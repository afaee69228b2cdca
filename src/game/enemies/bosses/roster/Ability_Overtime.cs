/*
 * Swells a ground aura during the warning, then removes it and spawns minions at random points
 * around the boss. StartTelegraph creates the aura, UpdateTelegraph redraws it from
 * TelegraphProgress, and ExecuteAbility destroys it, so the three share one field and depend on
 * that order.
 */
using Drossvale.Abilities;

namespace Drossvale.Bosses;

/// <summary>A red aura swells around the boss, and minions step out of it. The speed boost does nothing yet.</summary>
public class Ability_Overtime : BossAbility
{
    private const float SummonRadius = 2f;
    private const float NarrowestAura = 0.5f;
    private const float WidestAura = 5f;

    public float speedBoost = 1.5f;
    public int minionCount = 2;
    public Template? minionPrefab;
    public Color overtimeColor = new(1f, 0.2f, 0.2f, 0.8f);

    private GroundMark? aura;

    protected override void StartTelegraph() => aura = GroundMark.Create("OvertimeAura", Transform);

    protected override void UpdateTelegraph() => aura?.Fill(
        WidestAura / 2f, overtimeColor * TelegraphProgress, Maths.Lerp(NarrowestAura, WidestAura, TelegraphProgress) * Throb(6f));

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        aura?.SceneObject.Destroy();
        // The ability's own template wins over the unit's; with neither, nothing is spawned.
        for (int i = 0; i < minionCount; i++)
            (minionPrefab ?? enemy?.summonPrefab)?.Spawn(Position + Chance.InsideUnitCircle * SummonRadius);
        Log.Info("🔥 OVERTIME: Speed boosted, minions summoned!");
    }
}
