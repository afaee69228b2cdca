/// <summary>The stat that a level-up upgrade raises.</summary>
public enum UpgradeType
{
    MoveSpeed = 0,
    FireRate = 1,
    Projectile = 2,
    Damage = 3,
    MaxHP = 4,
}
