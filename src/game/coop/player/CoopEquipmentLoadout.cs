/// <summary>The weapon and armor that a player brings to co-op, with their upgrade levels.</summary>
public readonly record struct CoopEquipmentLoadout(string? WeaponId, int WeaponIndex, int ArmorId, int WeaponLevel, int ArmorLevel);
