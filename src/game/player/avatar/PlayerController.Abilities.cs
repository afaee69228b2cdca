// The three run abilities that pulse from the avatar while their window is open.
public sealed partial class PlayerController
{
    private const float FireAuraRadius = 2.5f;
    private const float FreezePulseRadius = 4f;

    public float fireAuraTickInterval = 0.55f;
    public float freezePulseTickInterval = 1.15f;
    public float regenTickInterval = 1f;
    public float freezePulseSlowMultiplier = 0.7f;
    public float freezePulseSlowDuration = 1.5f;

    private float auraTimer;
    private float freezeTimer;
    private float regenTimer;

    /// <summary>
    /// Each ability passes its own timer by reference. The timer is zeroed while the ability is
    /// inactive, so the first pulse comes a full interval after it opens. Time past the interval is
    /// dropped: at 0.02 seconds a frame, an interval of 0.55 fires on the 28th frame, at 0.56.
    /// </summary>
    private static bool IsTickDue(MechanicType ability, ref float timer, float interval)
    {
        bool active = PlayerMechanicSystem.Instance?.IsMechanicActive(ability) == true;
        timer = active ? timer + Clock.Delta : 0f;
        if (!active || timer < interval)
            return false;
        timer = 0f;
        return true;
    }

    private void TickAbilities()
    {
        if (IsTickDue(MechanicType.FireAura, ref auraTimer, fireAuraTickInterval))
        {
            // The 1 still passes through the enemy's damage multipliers, but TakeDamage never
            // takes less than 1.
            foreach (EnemyController enemy in nearby.Within(Position, FireAuraRadius))
                enemy.TakeDamage(1);
        }

        if (IsTickDue(MechanicType.FreezePulse, ref freezeTimer, freezePulseTickInterval))
        {
            // With the defaults a slow lasts 1.5 seconds and a pulse comes every 1.15, so for
            // about 0.35 seconds two slows overlap and an enemy in reach moves at 0.49 of its
            // speed.
            foreach (EnemyController enemy in nearby.Within(Position, FreezePulseRadius, taggedOnly: false))
                enemy.ApplyTimedBuff(freezePulseSlowMultiplier, 1f, 1f, freezePulseSlowDuration);
        }

        if (IsTickDue(MechanicType.Regen, ref regenTimer, regenTickInterval))
            Heal(1);
    }
}
