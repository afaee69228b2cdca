namespace Marrowgate.Soak;

/// <summary>Watches the level-ups of one game: the panels without a card, the picks that changed nothing, and the level-ups with nothing left to deal.</summary>
internal sealed class PickWatch
{
    private readonly Outcome outcome;
    private UpgradeManager? watched;
    private Stats offeredWith;
    private int picksOffered;

    private PickWatch(HeadlessHost host, Outcome outcome)
    {
        this.outcome = outcome;
        host.Stepped += FollowTheScene;
        PlayerXP.OnLevelUp += CountAllCapped;
    }

    /// <summary>Call this before the first scene, where the statics that it hears have been made afresh.</summary>
    public static void Watch(HeadlessHost host, Outcome outcome) => _ = new PickWatch(host, outcome);

    private static int Picks(UpgradeManager choice) => choice.allUpgrades.Sum(upgrade => upgrade.level);

    private void FollowTheScene()
    {
        if (UpgradeManager.Instance is not { } choice || choice == watched)
            return;
        watched = choice;
        choice.Offered += () => NoteOffer(choice);
        choice.Closed += () => JudgePick(choice);
    }

    private void CountAllCapped()
    {
        if (UpgradeManager.Instance is { } choice && !choice.allUpgrades.Any(upgrade => upgrade.CanUpgrade() && choice.WouldChange(upgrade)))
            outcome.LevelUpsAllCapped++;
    }

    private void NoteOffer(UpgradeManager choice)
    {
        if (choice.CurrentChoices.Count == 0)
            outcome.LevelUpsWithoutChoice++;
        (offeredWith, picksOffered) = (Stats.Now(), Picks(choice));
    }

    private void JudgePick(UpgradeManager choice)
    {
        if (Picks(choice) > picksOffered && Stats.Now() == offeredWith)
            outcome.NoopPicks++;
        picksOffered = Picks(choice);
    }

    /// <summary>
    /// Every stat that a card raises, as it will stand once the effects that wear off are over, and the hit points that a
    /// card can heal.
    /// </summary>
    private readonly record struct Stats(float Damage, float Interval, int Shots, float Speed, int MaxHP, int HP)
    {
        public static Stats Now() => (PlayerController.Instance, WeaponSystem.Instance) is ({ } player, { } weapon)
            ? new(
                weapon.LastingDamageWith(0f),
                weapon.LastingFireRateWith(0f),
                weapon.FiresProjectiles ? weapon.ProjectileCount : 0,
                player.LastingSpeedWith(0f),
                player.MaxHP,
                player.CurrentHP)
            : default;
    }
}
