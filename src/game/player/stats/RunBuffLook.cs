/// <summary>How one of the four run buffs appears in the buff row.</summary>
public sealed record RunBuffLook(string Id, string Label, Color Tint)
{
    public static readonly RunBuffLook Damage = new("stat_damage", "DMG", new Color(1f, 0.35f, 0.35f));
    public static readonly RunBuffLook FireRate = new("stat_fire_rate", "FIR", new Color(1f, 0.85f, 0.3f));
    public static readonly RunBuffLook Speed = new("stat_speed", "MOV", new Color(0.35f, 0.9f, 1f));
    public static readonly RunBuffLook MaxHP = new("stat_hp", "HP", new Color(0.35f, 1f, 0.45f));
}
