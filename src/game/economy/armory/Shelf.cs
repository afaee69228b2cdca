/// <summary>One catalogue as the armory sees it, so that weapons and armor are sold the same way.</summary>
internal abstract class Shelf
{
    /// <summary>What one item is called in a sentence.</summary>
    public abstract string Noun { get; }

    public abstract int Count { get; }

    /// <summary>The index of the item in use, as stored.</summary>
    public abstract int Selected { get; }

    /// <summary>The index of the item on show, which the carousel's buttons act on.</summary>
    public int PreviewIndex { get; set; }

    public int ClampIndex(int index) => Maths.Clamp(index, 0, Math.Max(0, Count - 1));

    /// <summary>Shows the next or the previous item, going round at the ends.</summary>
    public void StepPreview(int direction)
    {
        int next = PreviewIndex + direction;
        PreviewIndex = next < 0 ? ClampIndex(Count) : next < Count ? next : 0;
    }

    /// <summary>An item as it stands now; null outside the catalogue and for an empty entry.</summary>
    public abstract ShelfItem? ItemAt(int index);

    public abstract void Unlock(int index);

    public abstract void Equip(int index);

    public abstract bool TryRaiseLevel(int index);

    protected static int UpgradeCost(int level, int baseCost, int stepCost, int curveCost)
    {
        GameBalanceConfig balance = GameBalanceConfig.Active;
        return Maths.Clamp(baseCost + (stepCost + curveCost * level) * level, balance.upgradeItemCostMin, balance.upgradeItemCostMax);
    }
}
