// Which upgrades a level-up deals: only those that a pick would make count now.
public sealed partial class UpgradeManager
{
    /// <summary>
    /// Whether picking the upgrade now would change what the worker can do. A stat at its cap gains nothing, and a weapon
    /// that launches nothing gains nothing from a second projectile.
    /// </summary>
    public bool WouldChange(UpgradeData upgrade)
    {
        float bonus = BonusOf(upgrade.type, upgrade.GetNextValue());
        return upgrade.type switch
        {
            UpgradeType.MoveSpeed => player is { } worker && worker.UnslowedSpeedWith(bonus) != worker.UnslowedSpeedWith(0f),
            UpgradeType.FireRate => weapon is { } held && held.FireRateWith(bonus) != held.FireRate,
            UpgradeType.Projectile => weapon is { FiresProjectiles: true } held && held.ProjectileCountWith((int)bonus) != held.ProjectileCount,
            UpgradeType.Damage => weapon is { } held && held.DamageWith(bonus) != held.Damage,
            UpgradeType.MaxHP => player is { } worker && worker.MaxHPWith((int)bonus) != worker.MaxHP,
            _ => false,
        };
    }

    /// <summary>What a pick of that value adds: whole hit points, as the card has always counted them, and one shot.</summary>
    private static float BonusOf(UpgradeType type, float value) => type switch
    {
        UpgradeType.MaxHP => (int)value,
        UpgradeType.Projectile => 1f,
        _ => value,
    };

    private void DealChoices()
    {
        UpgradeData[] deck = Array.FindAll(allUpgrades, upgrade => upgrade.CanUpgrade() && WouldChange(upgrade));
        for (int i = 0; i < deck.Length; i++)
        {
            int other = Chance.Range(i, deck.Length);
            (deck[i], deck[other]) = (deck[other], deck[i]);
        }

        currentChoices.Clear();
        currentChoices.AddRange(deck.Take(buttons.Length));
    }
}
