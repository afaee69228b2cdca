using Marrowgate.Content.Art;

namespace Marrowgate.Content.Catalogues;

/// <summary>
/// The level-up upgrades. A run from a late checkpoint starts again at level 1, so what a run earns must count for little
/// beside the gear from the armory: most stop after a few picks, and the two that go on for ever, so that every level-up
/// has a choice, give a small and even step each time.
/// </summary>
public static class Upgrades
{
    /// <summary>A fresh set, since each upgrade counts its own picks.</summary>
    public static UpgradeData[] Create() =>
    [
        new() { upgradeName = "Damage", type = UpgradeType.Damage, baseValue = 1.4f, multiplier = 1f, isInfinite = true },
        new() { upgradeName = "Fire Rate", type = UpgradeType.FireRate, baseValue = 0.06f, multiplier = 1f, maxLevel = 4 },
        new() { upgradeName = "Extra Shot", type = UpgradeType.Projectile, baseValue = 1f, multiplier = 1f, maxLevel = 1 },
        // A worker who outruns every enemy never dies, so speed comes from the armory's gear rather than from a run.
        new() { upgradeName = "Move Speed", type = UpgradeType.MoveSpeed, baseValue = 0.3f, multiplier = 1f, maxLevel = 2 },
        new() { upgradeName = "Max HP", type = UpgradeType.MaxHP, baseValue = 8f, multiplier = 1f, isInfinite = true },
    ];

    /// <summary>The picture and the small print on an upgrade's card.</summary>
    public static (Sprite Icon, string Blurb) CardOf(UpgradeType type) => type switch
    {
        UpgradeType.Damage => (Icons.Damage, "Your feedback lands harder."),
        UpgradeType.FireRate => (Icons.FireRate, "Shorter gaps between deliverables."),
        UpgradeType.Projectile => (Icons.Projectile, "One more copy of everything you fire."),
        UpgradeType.MoveSpeed => (Icons.Speed, "Walk as if late for a meeting."),
        _ => (Icons.MaxHp, "Grow a thicker skin."),
    };
}
