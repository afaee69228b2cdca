/// <summary>What kind of weapon something is.</summary>
public enum WeaponType
{
    Ranged,
    Melee,
    AoE,
}
