/// <summary>How an armor's passive is named to the player, with its value in the unit the player knows it by.</summary>
public static class ArmorPassives
{
    public static string Describe(ArmorPassiveType passive, float value) => passive switch
    {
        ArmorPassiveType.Regen => $"Regen {Math.Max(1, Maths.RoundToInt(value))} HP/s",
        ArmorPassiveType.DamageReduction => $"Damage Reduction {Percent(value)}",
        ArmorPassiveType.CritBoost => $"Crit Boost +{Percent(value)}",
        ArmorPassiveType.MoveSpeedBurst => $"Speed Burst +{value:0.##} SPD",
        _ => "",
    };

    private static string Percent(float share) => $"{Maths.RoundToInt(share * 100f)}%";
}
