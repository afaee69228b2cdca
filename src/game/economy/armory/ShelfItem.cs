/// <summary>A weapon or an armor, and how the player stands with it.</summary>
internal sealed record ShelfItem
{
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required Sprite? Picture { get; init; }
    public required Color Tint { get; init; }
    public required int RequiredRank { get; init; }
    public required int Price { get; init; }
    public required int UpgradeCost { get; init; }
    public required int Level { get; init; }
    public required bool IsOwned { get; init; }
    public required bool IsEquipped { get; init; }

    public bool IsLocked => MetaProgression.Rank < Math.Max(0, RequiredRank);

    public bool IsMaxed => Level >= MetaProgression.MaxUpgradeLevel;

    /// <summary>Ranks are stored from 0 and shown from 1.</summary>
    public int ShownRank => RequiredRank + 1;
}
