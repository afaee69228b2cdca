/// <summary>The run abilities. Saves hold these numbers, so they never change.</summary>
public enum MechanicType
{
    None = 0,
    ExplosionMaster = 1,
    FireAura = 2,
    FreezePulse = 3,
    AutoShield = 4,
    Lifesteal = 5,
    BladeOrbit = 6,
    Shockwave = 7,
    PoisonStack = 8,
    Berserk = 9,
    RageBurst = 10,

    // From here on, the pool of a boss's random reward.
    Chain = 11,
    Magnet = 12,
    SmallExplosion = 13,
    Burn = 14,
    SlowAura = 15,
    CritBoost = 16,
    AttackSpeed = 17,
    Pierce = 18,
    Regen = 19,
    Knockback = 20,
}
