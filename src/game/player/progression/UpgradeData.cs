/// <summary>One level-up upgrade, and how often it has been picked in this scene.</summary>
public sealed class UpgradeData
{
    public string upgradeName = "";
    public UpgradeType type;
    public float baseValue = 2f;
    public float multiplier = 1.15f;
    public int level;
    public int maxLevel = 10;
    public bool isInfinite;

    /// <summary>What the pick that reached the current level was worth.</summary>
    public float GetValue() => baseValue * MathF.Pow(multiplier, level);

    public string GetLevelText() => isInfinite ? $"Lv {level}" : $"{level}/{maxLevel}";

    public bool CanUpgrade() => isInfinite || level < maxLevel;
}
