using System.Globalization;

// The picks of a run in the store, so that a quit neither takes them back nor gives them twice.
public sealed partial class UpgradeManager
{
    /// <summary>One entry for each upgrade picked: its type, its level and what it added, as "3:5:7,".</summary>
    public const string SaveKey = "RunUpgrades";

    /// <summary>1 while a level-up's choice is open or yet to open: a quit then owes the worker that pick.</summary>
    public const string ChoiceKey = "RunUpgradeChoice";

    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    private bool picksReapplied;

    /// <summary>A choice that the save owes, until the worker stands up to take it.</summary>
    private bool choiceOwedBySave;

    /// <summary>Written out only when a pick changes it, since every coin picked up saves the run.</summary>
    private string picksText = "";

    private bool ChoiceOwed => isChoosing || choiceWaiting || choiceOwedBySave || PlayerXP.Instance?.HasLevelUpOnTheWay == true;

    public void SavePicks()
    {
        Preferences.SetString(SaveKey, picksText);
        Preferences.SetInt(ChoiceKey, ChoiceOwed ? 1 : 0);
    }

    private void DescribePicks() => picksText = string.Concat(allUpgrades
        .Where(upgrade => upgrade.level > 0)
        .Select(upgrade => $"{(int)upgrade.type}:{upgrade.level}:{upgrade.addedValue.ToString("R", Numbers)},"));

    /// <summary>
    /// Gives the worker back what the saved picks added. The worker calls this once his own first frame has set up his
    /// stats, which would wipe anything added before it; a second call adds nothing.
    /// </summary>
    public void ReapplySavedPicks()
    {
        if (picksReapplied)
            return;
        picksReapplied = true;
        player ??= PlayerController.Instance;
        weapon ??= WeaponSystem.Instance;
        foreach (UpgradeData upgrade in allUpgrades)
            Add(upgrade.type, upgrade.addedValue);
        (choiceWaiting, choiceOwedBySave) = (choiceOwedBySave, false);
    }

    /// <summary>The levels come back at creation, so that a save before the worker stands up writes them as they were.</summary>
    private void LoadPicks()
    {
        foreach (string entry in Preferences.GetString(SaveKey).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (ParsePick(entry) is not var (type, level, added))
                continue;
            if (Array.Find(allUpgrades, upgrade => upgrade.type == type && upgrade.level == 0) is { } upgrade)
                Restore(upgrade, level, added);
        }

        choiceOwedBySave = Preferences.GetInt(ChoiceKey) == 1;
        DescribePicks();
    }

    /// <summary>
    /// A hand-edited or torn save may hold any figures, so the level is kept within what a run can pick and what it added
    /// within what so many picks give: never a loss, and never more than was earned.
    /// </summary>
    private static void Restore(UpgradeData upgrade, int level, float added)
    {
        upgrade.level = Math.Min(level, upgrade.isInfinite ? MostPicksInARun : upgrade.maxLevel);
        float most = 0f;
        for (int pick = 1; pick <= upgrade.level; pick++)
            most += BonusOf(upgrade.type, upgrade.baseValue * MathF.Pow(upgrade.multiplier, pick));
        upgrade.addedValue = Maths.Clamp(added, 0f, most);
    }

    /// <summary>One level-up for each level of the climb, and a revive lets a run climb once more.</summary>
    private static int MostPicksInARun => 2 * GameBalanceConfig.Active.maxLevel;

    private static (UpgradeType Type, int Level, float Added)? ParsePick(string entry) =>
        entry.Split(':') is [string type, string level, string added]
        && int.TryParse(type, NumberStyles.Integer, Numbers, out int typeNumber)
        && Enum.IsDefined((UpgradeType)typeNumber)
        && int.TryParse(level, NumberStyles.Integer, Numbers, out int picks) && picks > 0
        && float.TryParse(added, NumberStyles.Float, Numbers, out float value) && float.IsFinite(value)
            ? ((UpgradeType)typeNumber, picks, value)
            : null;
}
