// Which upgrades a level-up deals: only those that a pick would make count now.
public sealed partial class UpgradeManager
{
    /// <summary>
    /// Whether picking the upgrade now would change what lasts of the worker. A stat is judged as it stands once the
    /// effects that wear off are over (a coffee, an ability, the armor's burst, a slow), for the pick outlasts them. A
    /// stat at its cap gains nothing, and a weapon that launches nothing gains nothing from a second projectile; more
    /// hit points at their cap still heal a worker who lacks some.
    /// </summary>
    public bool WouldChange(UpgradeData upgrade)
    {
        float bonus = BonusOf(upgrade.type, upgrade.GetNextValue());
        return upgrade.type switch
        {
            UpgradeType.MoveSpeed => player is { } worker && worker.LastingSpeedWith(bonus) != worker.LastingSpeedWith(0f),
            UpgradeType.FireRate => weapon is { } held && held.LastingFireRateWith(bonus) != held.LastingFireRateWith(0f),
            UpgradeType.Projectile => weapon is { FiresProjectiles: true } held && held.ProjectileCountWith((int)bonus) != held.ProjectileCount,
            UpgradeType.Damage => weapon is { } held && held.LastingDamageWith(bonus) != held.LastingDamageWith(0f),
            UpgradeType.MaxHP => player is { } worker && (worker.MaxHPWith((int)bonus) != worker.MaxHP || WouldHeal(worker, (int)bonus)),
            _ => false,
        };
    }

    /// <summary>More hit points bring as many more with them, within the maximum, even when the maximum is at its cap.</summary>
    private static bool WouldHeal(PlayerController worker, int hitPoints) => hitPoints > 0 && worker.CurrentHP < worker.MaxHP;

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
