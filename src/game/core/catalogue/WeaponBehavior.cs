/// <summary>How a weapon fires.</summary>
public enum WeaponBehavior
{
    SingleShot,
    SpreadShot,
    BurstShot,
    PiercingShot,
    Cleave,
    Pulse,
}
