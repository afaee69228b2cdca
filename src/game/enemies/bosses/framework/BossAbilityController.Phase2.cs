/*
 * Speeds up a boss's attacks once, when its second phase begins. EnterPhase2 shortens the
 * abilities' own cooldowns and the spacing between them, then tightens the pace further on endgame
 * levels, and calls OnPhase2Entered last, when the new values are in place.
 */
namespace Drossvale.Abilities;

// The quicker pace of phase two.
public partial class BossAbilityController
{
    private const float ShortestSpacing = 0.15f;
    private const float ShortestEndgameSpacing = 0.35f;
    private const float ShortestEndgameCheck = 0.1f;
    private const float EndgamePace = 0.85f;
    private const float LastStagePace = 0.75f;

    public bool enablePhase2Abilities = true;
    public float phase2CooldownReduction = 0.7f;

    private bool isPhase2;

    public virtual void EnterPhase2()
    {
        // The reductions multiply fields in place, so a second entry would apply them twice.
        if (isPhase2)
            return;
        isPhase2 = true;
        RefreshAbilities();
        abilities.ForEach(ability => ability.ScaleCooldown(phase2CooldownReduction));
        minTimeBetweenAbilities = MathF.Max(minTimeBetweenAbilities * phase2CooldownReduction, ShortestSpacing);
        ApplyEndgamePressure();
        // Credits the full spacing, so the next check may trigger an ability without waiting.
        timeSinceLastAbility = minTimeBetweenAbilities;
        OnPhase2Entered();
    }

    protected virtual void OnPhase2Entered()
    {
    }

    private void ApplyEndgamePressure()
    {
        GameBalanceConfig balance = GameBalanceConfig.Active;
        int level = GameLevelSystem.Instance?.gameLevel ?? 1;
        if (!balance.IsEndgameLevel(level))
            return;
        // Works on the spacing already reduced: 1 second becomes 0.7, then 0.595 before the last
        // stage or 0.525 from it on.
        float pace = level < balance.maxLevel ? EndgamePace : LastStagePace;
        abilityCheckInterval = MathF.Max(abilityCheckInterval * pace, ShortestEndgameCheck);
        minTimeBetweenAbilities = MathF.Max(minTimeBetweenAbilities * pace, ShortestEndgameSpacing);
    }
}
