/*
 * Gets a run past whatever screen is holding play. Move hands the topmost one to Answer, which
 * stops the player, waits a reading time, and then presses a key or clicks the button that
 * ChooseButton picks for that type of screen. The choices rest on two rankings, one for abilities
 * and one for upgrade cards, and on the health and coins of the moment.
 */
using static MechanicType;

namespace Marrowgate.Headless;

// What the pilot answers to each screen of a run.
public sealed partial class Pilot
{
    /// <summary>
    /// Also the wait before LeaveFor clicks its button.
    /// </summary>
    private const float ReadingSeconds = 1f;

    /// <summary>Coins are for the armory: a buff for one run must be small change.</summary>
    private const float SmallChange = 0.2f;

    /// <summary>
    /// A share of full health, used both for upgrade cards and for the shop's heal.
    /// </summary>
    private const float HealsBelow = 0.5f;

    /// <summary>The abilities that do something, best first.</summary>
    private static readonly MechanicType[] Favourites =
        [Lifesteal, Regen, AttackSpeed, Chain, Pierce, CritBoost, Berserk, FreezePulse, FireAura, Magnet];

    /// <summary>
    /// Turns the place in Favourites into a score where higher is better: Lifesteal gives 0, Chain
    /// -3, Magnet -9. An ability that is not listed gets the lowest int, below them all.
    /// </summary>
    private static int Liking(MechanicType ability) => Array.IndexOf(Favourites, ability) is >= 0 and int place ? -place : int.MinValue;

    /// <summary>The game deals only cards that change something, so a card is judged by what it is for.</summary>
    private static float Liking(UpgradeData upgrade, PlayerController player) => upgrade.type switch
    {
        UpgradeType.MaxHP => player.CurrentHP < player.MaxHP * HealsBelow ? 6f : 2f,
        UpgradeType.Projectile => 5f,
        UpgradeType.Damage => 4f,
        UpgradeType.FireRate => 3f,
        _ => 1f,
    };

    /// <summary>
    /// Buttons and choices are paired by position, so both must be in the same order. On equal
    /// liking the earlier card wins.
    /// </summary>
    private static Button? ChooseUpgrade(UpgradeManager screen) => screen.buttons
        .Zip(screen.CurrentChoices)
        .MaxBy(offer => Liking(offer.Second, PlayerController.Instance!))
        .First;

    /// <summary>
    /// Stealing an ability already owned is passed over for the random reward.
    /// </summary>
    private static Button? ChooseLoot(BigBossRewardUI screen) =>
        PlayerMechanicSystem.Instance!.Has(GameLevelSystem.Instance!.lastBossMechanic) ? screen.randomButton : screen.stealButton;

    /// <summary>
    /// Gives up the least liked ability, and only for one liked strictly more. With Lifesteal,
    /// Pierce and Magnet in hand, Chain (-3) takes the place of Magnet (-9). The buttons must
    /// follow the order of activeMechanics.
    /// </summary>
    private static Button? ChooseReplacement(AbilityReplaceUI screen)
    {
        List<MechanicType> owned = PlayerMechanicSystem.Instance!.activeMechanics;
        MechanicType worst = owned.MinBy(Liking);
        bool isBetter = Liking(GameLevelSystem.Instance!.lastBossMechanic) > Liking(worst);
        return isBetter ? screen.abilityButtons[owned.IndexOf(worst)] : screen.skipButton;
    }

    private static Button? ChooseOffer(ShopManager shop)
    {
        (PlayerController player, int coins) = (PlayerController.Instance!, PlayerStats.Instance!.coins);
        // A heal may take all the coins, but is wanted only below half health. Anything else may
        // cost a fifth at most: 20 out of 100 coins.
        bool Wants(ShopManager.ShopOffer offer) => offer.type == ShopManager.ShopOfferType.Heal
            ? offer.cost <= coins && player.CurrentHP < player.MaxHP * HealsBelow
            : offer.cost <= coins * SmallChange;

        // The labels must stand in the order of the offers. The first wanted slot wins; if there
        // is none, the default pair has a null label and the continue button is taken instead.
        Label? card = shop.Offers.Zip([shop.healText, shop.buffText, shop.rainText]).FirstOrDefault(slot => Wants(slot.First)).Second;
        return card?.SceneObject.GetInParent<Button>() ?? GameLevelSystem.Instance!.continueButton?.Get<Button>();
    }

    private static Button? ChooseButton(Component screen) => screen switch
    {
        UpgradeManager levelUp => ChooseUpgrade(levelUp),
        MiniBossRewardManager reward => reward.weaponButton is { Interactable: true } ? reward.weaponButton : reward.armorButton,
        BigBossRewardUI reward => ChooseLoot(reward),
        AbilityReplaceUI replacement => ChooseReplacement(replacement),
        ShopManager shop => ChooseOffer(shop),
        ShopFeedbackUI dialog => dialog.okButton,
        _ => null,
    };

    private void Answer(Component screen)
    {
        host.Steer(Vector2.Zero);
        // If the screen closes or another comes on top during the wait, this answer no longer
        // fits, so the next Move starts afresh.
        if (host.TryRunUntil(() => PlayFreeze.Topmost != screen, ReadingSeconds))
            return;

        // The comic and the pause menu are answered by key. A screen with no choice, or whose
        // button cannot be reached, is left for the next Move to try again.
        if (screen is BossCutsceneManager)
            host.Tap(Key.Space);
        else if (screen is GameManager { isPaused: true })
            host.Tap(Key.Escape);
        else if (ChooseButton(screen) is { IsReachable: true } button)
            host.Click(button);
    }
}
