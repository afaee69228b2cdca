// Hit points, damage and speed, and how the stage and the encounter scale them.
public sealed partial class EnemyController
{
    /// <summary>
    /// These bounds apply to the product in ApplyEncounterModifiers, so stacked modifiers can make
    /// a unit neither immune nor endlessly fragile there.
    /// </summary>
    private const float LeastDamageTaken = 0.05f;
    private const float MostDamageTaken = 5f;
    /// <summary>
    /// Keeps the phase multipliers above zero, so a phase can neither freeze the unit nor turn its
    /// speed around.
    /// </summary>
    private const float LeastPhaseMultiplier = 0.01f;

    public float speed;
    public int hp;
    public int maxHP;
    public int damage;
    public float phase2SpeedMultiplier = 1.25f;
    public Image? hpBar;

    private int scaledLevel = 1;
    private float speedMultiplier = 1f;
    private float damageMultiplier = 1f;
    private float damageTakenMultiplier = 1f;
    private float phaseSpeedMultiplier = 1f;
    private float phaseDamageMultiplier = 1f;
    private float phaseDamageTakenMultiplier = 1f;

    public int GetHP() => hp;

    public int GetMaxHP() => maxHP;

    public float GetPhase2SpeedMultiplier() => phase2SpeedMultiplier;

    /// <summary>What every hit of this unit is based on.</summary>
    public int GetCurrentDamage() => WholeAmount(damageMultiplier * damage * phaseDamageMultiplier);

    /// <summary>
    /// Changes the base speed for good. Effects that must end belong in ApplyTimedBuff.
    /// </summary>
    public void ModifySpeed(float multiplier) => speed *= multiplier;

    public void Heal(int amount)
    {
        if (IsDead)
            return;
        // An amount below 1 still heals 1, and healing stops at the maximum.
        hp = Maths.Clamp(hp + Math.Max(amount, 1), 0, maxHP);
        UpdateHPBar();
    }

    /// <summary>
    /// Never kills, as anything below 1 becomes 1. The maximum is raised when the new value exceeds
    /// it but is not lowered to match a smaller one.
    /// </summary>
    public void SetHP(int newHP)
    {
        hp = Math.Max(newHP, 1);
        maxHP = Math.Max(maxHP, hp);
        UpdateHPBar();
    }

    /// <summary>
    /// Multiplies the base values permanently, so a second call compounds with the first. At 100
    /// hit points, a multiplier of 1.5 leaves the unit with 150 and a maximum of at least 150.
    /// </summary>
    public void ApplyEncounterModifiers(float hpMultiplier, float speedMod, float damageMod, float damageTakenMod = 1f)
    {
        speed *= speedMod;
        damage = WholeAmount(damage * damageMod);
        damageTakenMultiplier = Maths.Clamp(damageTakenMultiplier * damageTakenMod, LeastDamageTaken, MostDamageTaken);
        SetHP(WholeAmount(hp * hpMultiplier));
    }

    /// <summary>
    /// Replaces the previous phase's values instead of multiplying them, so passing 1, 1, 1 brings
    /// the unit back to normal.
    /// </summary>
    public void SetPhaseModifiers(float speedMod, float damageMod, float damageTakenMod)
    {
        phaseSpeedMultiplier = MathF.Max(LeastPhaseMultiplier, speedMod);
        phaseDamageMultiplier = MathF.Max(LeastPhaseMultiplier, damageMod);
        phaseDamageTakenMultiplier = MathF.Max(LeastPhaseMultiplier, damageTakenMod);
    }

    /// <summary>Buffs multiply with one another and end independently.</summary>
    public void ApplyTimedBuff(float speedMod, float damageMod, float damageTakenMod, float duration)
    {
        if (!IsDead)
            StartRoutine(TimedBuff(speedMod, damageMod, damageTakenMod, duration));
    }

    public void UpdateHPBar()
    {
        // Skips the division while no maximum is set. The cast matters too: 3 / 10 in whole
        // numbers would show an empty bar.
        if (maxHP > 0)
            hpBar?.FillAmount = (float)hp / maxHP;
    }

    /// <summary>Rounds half to even, and never to less than 1.</summary>
    private static int WholeAmount(float amount) => Math.Max(1, Maths.RoundToInt(amount));

    private IEnumerator<Wait> TimedBuff(float speedMod, float damageMod, float damageTakenMod, float duration)
    {
        // Each buff multiplies its factor in and later divides out the same factor, so they can
        // end in any order. Two slows of 0.7 give 0.49, and when either ends the other's 0.7 is
        // left.
        speedMultiplier *= speedMod;
        damageMultiplier *= damageMod;
        damageTakenMultiplier *= damageTakenMod;
        glowEffect.Alive()?.PlayPulse();
        yield return Wait.Seconds(duration);

        static float Divisor(float factor) => Maths.Approximately(factor, 0f) ? 1f : factor;
        speedMultiplier /= Divisor(speedMod);
        damageMultiplier /= Divisor(damageMod);
        damageTakenMultiplier /= Divisor(damageTakenMod);
    }

    /// <summary>
    /// Meant to run once per unit, from OnFirstFrame: every step multiplies the current values, so
    /// a second run would scale them twice. Stage level comes first, then the miniboss or boss
    /// modifiers, and the maximum last.
    /// </summary>
    private void ScaleToStage()
    {
        GameBalanceConfig balance = GameBalanceConfig.Active;
        // Without a level system the unit is scaled as for level 1.
        scaledLevel = Math.Max(1, GameLevelSystem.Instance?.gameLevel ?? 1);
        (float hpFactor, float damageFactor) = LevelFactors(balance, scaledLevel);
        hp = WholeAmount(balance.GetEncounterBaseHp(hp, isMiniBoss, isBigBoss) * hpFactor);
        damage = WholeAmount(damage * damageFactor);
        // The speed cap comes before the encounter modifiers, so a boss may pass it: with a cap of
        // 4, a speed of 3 times 1.5 becomes 4, and an encounter factor of 1.2 then makes it 4.8.
        speed = MathF.Min(balance.maxEnemySpeed, speed * balance.GetEnemySpeedMultiplier(scaledLevel));
        ScaleToEncounter(balance);
        // Makes the unit start with a full bar. SetHP only ever raises the maximum, so a larger
        // value from the template would otherwise remain.
        maxHP = hp;
    }

    private (float Hp, float Damage) LevelFactors(GameBalanceConfig balance, int level) =>
        isBigBoss ? (balance.GetBossLevelHpMultiplier(level), balance.GetBossLevelDamageMultiplier(level))
        : isMiniBoss ? (balance.GetMiniBossLevelHpMultiplier(level), balance.GetMiniBossLevelDamageMultiplier(level))
        : (balance.GetEnemyHpMultiplier(level), balance.GetEnemyDamageMultiplier(level));

    private void ScaleToEncounter(GameBalanceConfig balance)
    {
        if (isMiniBoss)
        {
            ApplyEncounterModifiers(
                balance.miniBossHpMultiplier,
                balance.miniBossMoveSpeedMultiplier,
                balance.miniBossDamageMultiplier,
                balance.miniBossDamageTakenMultiplier);
        }
        else if (isBigBoss)
        {
            ApplyEncounterModifiers(
                balance.bossHpMultiplier,
                balance.bossMoveSpeedMultiplier,
                balance.bossDamageMultiplier,
                balance.GetBossDamageTakenMultiplier(scaledLevel));
        }
    }
}
