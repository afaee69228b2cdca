/// <summary>One armor of the catalogue.</summary>
public sealed class ArmorData
{
    public string armorName = "";
    public string storeDescription = "";
    public int storeCost;
    public int storeRequiredRank;

    // Stats
    public int bonusHP = 10;
    public float moveSpeed = 0.25f;
    public float critChance = 0.05f;
    public float regen;

    /// <summary>The share of incoming damage that is taken away.</summary>
    public float damageReduction;

    public ArmorPassiveType passiveType = ArmorPassiveType.None;
    public float passiveValue;

    // Visual
    public Sprite? armorSprite;
    public Color armorTint = Color.White;
    public Vector2 visualLocalPosition;
    public Vector2 visualLocalScale = Vector2.One;
    public float visualRotationOffset;
}
