/// <summary>One level-up upgrade, and how often it has been picked in this run.</summary>
public sealed class UpgradeData
{
    public string upgradeName = "";
    public UpgradeType type;
    public float baseValue = 2f;
    public float multiplier = 1.15f;
    public int level;
    public int maxLevel = 10;
    public bool isInfinite;

    /// <summary>What the picks of this run have added to the stat, in its own units: a quit stores it with the level.</summary>
    public float addedValue;

    /// <summary>What the pick that reached the current level was worth.</summary>
    public float GetValue() => baseValue * MathF.Pow(multiplier, level);

    /// <summary>What the next pick would be worth.</summary>
    public float GetNextValue() => baseValue * MathF.Pow(multiplier, level + 1);

    public string GetLevelText() => isInfinite ? $"Lv {level}" : $"{level}/{maxLevel}";

    public bool CanUpgrade() => isInfinite || level < maxLevel;
}
