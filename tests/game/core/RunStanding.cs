namespace Marrowgate.Tests.Game;

/// <summary>What the stats panel and the level bar tell of a run, and how often each level-up upgrade was picked.</summary>
internal readonly record struct RunStanding(int HP, int MaxHP, float Damage, float Speed, float Interval, int Level, int Experience, string PickLevels)
{
    public int[] Picks => [.. PickLevels.Split(' ').Select(int.Parse)];

    public static RunStanding Now()
    {
        (PlayerController player, WeaponSystem weapon, PlayerXP experience) = (PlayerController.Instance!, WeaponSystem.Instance!, PlayerXP.Instance!);
        string picks = string.Join(' ', UpgradeManager.Instance!.allUpgrades.Select(upgrade => upgrade.level));
        return new(player.CurrentHP, player.MaxHP, weapon.Damage, player.MoveSpeed, weapon.FireRate, experience.level, experience.currentXP, picks);
    }
}
