/// <summary>Switches a unit's multipliers, tint and abilities as its hit points pass the thresholds of a table, either way.</summary>
public sealed class BossController : Component
{
    /// <summary>In falling order of threshold.</summary>
    public BossPhase[] phases = [];

    private EnemyController? owner;
    private SpriteRenderer? spriteRenderer;

    /// <summary>
    /// Starts at -1, which matches no row, so the first row found counts as a change.
    /// </summary>
    public int CurrentPhaseIndex { get; private set; } = -1;

    protected override void OnFirstFrame()
    {
        owner = SceneObject.GetInChildren<EnemyController>();
        spriteRenderer = SceneObject.GetInChildren<SpriteRenderer>();
        if (owner is not null && phases.Length > 0)
            ApplyPhase(0, owner);
    }

    protected override void OnFrame()
    {
        if (owner is not { IsDead: false })
            return;
        // The cast avoids integer division, and a maximum of zero counts as no health instead of
        // being divided by.
        float health = owner.maxHP > 0 ? (float)owner.hp / owner.maxHP : 0f;
        // Searching from the end finds the lowest threshold that still covers the health. With
        // rows at 1, 0.5 and 0.25, a share of 0.4 passes over 0.25 and stops at index 1. Above all
        // thresholds the index ends at -1 and the current phase stays.
        int index = phases.Length - 1;
        while (index >= 0 && health > phases[index].hpThreshold)
            index--;
        if (index >= 0 && index != CurrentPhaseIndex)
            ApplyPhase(index, owner);
    }

    private void ApplyPhase(int index, EnemyController unit)
    {
        CurrentPhaseIndex = index;
        BossPhase phase = phases[index];
        // Switching off comes first, so an ability listed in both the old and the new row ends up
        // enabled.
        foreach (EnemyAbility ability in SceneObject.GetAll<EnemyAbility>())
            ability.Enabled = false;
        foreach (EnemyAbility? ability in phase.abilities)
        {
            ability?.Enabled = true;
            ability?.Initialize(unit);
        }

        unit.SetPhaseModifiers(phase.speedMultiplier, phase.damageMultiplier, phase.damageTakenMultiplier);
        spriteRenderer?.Color = phase.tint;
    }
}
