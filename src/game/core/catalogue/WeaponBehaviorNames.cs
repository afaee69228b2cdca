/// <summary>How a weapon's way of firing is named to the player.</summary>
public static class WeaponBehaviorNames
{
    public static string DisplayName(this WeaponBehavior behavior) => behavior switch
    {
        WeaponBehavior.SingleShot => "Single Shot",
        WeaponBehavior.SpreadShot => "Spread Shot",
        WeaponBehavior.BurstShot => "Burst Shot",
        WeaponBehavior.PiercingShot => "Piercing Shot",
        WeaponBehavior.Cleave => "Cleave",
        _ => "Pulse",
    };
}
