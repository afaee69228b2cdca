/// <summary>What an armor does by itself.</summary>
public enum ArmorPassiveType
{
    None,
    Regen,
    DamageReduction,
    CritBoost,
    MoveSpeedBurst,
}
