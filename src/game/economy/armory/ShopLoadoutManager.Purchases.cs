// Buying, equipping and upgrading.
public sealed partial class ShopLoadoutManager
{
    private const string AlreadyOwned = "Already owned";

    private static readonly Color BoughtColor = new(0.95f, 0.86f, 0.35f);
    private static readonly Color EquippedColor = new(0.35f, 0.9f, 1f);

    public void SelectWeapon(int index) => Select(weapons, index);

    public void SelectArmor(int index) => Select(armors, index);

    public void BuyWeapon(int index) => Buy(weapons, index);

    public void BuyArmor(int index) => Buy(armors, index);

    /// <summary>
    /// PreviewIndex is the one last clamped by RefreshCarouselUi, so this buys the item that is on
    /// show.
    /// </summary>
    public void BuyCurrent() => Buy(CurrentShelf, PreviewIndex);

    /// <summary>The same as <see cref="BuyCurrent"/>: buying never equips.</summary>
    public void BuyOrEquipCurrent() => BuyCurrent();

    public void EquipWeapon(int index) => Equip(weapons, index);

    public void EquipArmor(int index) => Equip(armors, index);

    public void EquipCurrent() => Equip(CurrentShelf, PreviewIndex);

    /// <summary>Upgrades the weapon on show, which need not be the one equipped.</summary>
    public void UpgradeWeapon() => Upgrade(weapons);

    public void UpgradeArmor() => Upgrade(armors);

    public void UpgradeCurrent() => Upgrade(CurrentShelf);

    private static string RankNeeded(ShelfItem item) => $"Reach rank {item.ShownRank} to unlock {item.Name}.";

    /// <summary>
    /// The player and the weapon belong to play and may be absent or inactive here. Each effect is
    /// skipped on its own in that case.
    /// </summary>
    private static void PlayUpgradeFeedback()
    {
        if (PlayerController.Instance is { IsActiveAndEnabled: true } player)
            player.Get<GlowEffect>()?.PlayPulse();
        if (WeaponSystem.Instance is { IsActiveAndEnabled: true } weapon)
            weapon.FlashEffect();
    }

    /// <summary>
    /// What a click on a card does: an owned item is equipped, any other goes to Buy. An index
    /// without an item also goes to Buy, which leaves at once.
    /// </summary>
    private void Select(Shelf shelf, int index)
    {
        if (shelf.ItemAt(index) is { IsOwned: true })
            Equip(shelf, index);
        else
            Buy(shelf, index);
    }

    private void Buy(Shelf shelf, int index)
    {
        if (shelf.ItemAt(index) is not { } item)
            return;
        // Both refusals come before TryPay, so no coins are taken for an item that is locked or
        // already owned. For one that is both, the message is about the rank.
        if (item.IsLocked || item.IsOwned)
        {
            ShowFeedback(item.IsLocked ? RankNeeded(item) : AlreadyOwned);
        }
        else if (TryPay(item.Price))
        {
            // Reached only once the coins are spent. The item is unlocked but not equipped, hence
            // the wording of the status.
            shelf.Unlock(index);
            SetStatus($"Bought {item.Name}. Equip it to use.");
            GameplayFeedback.ShowStatus("Bought: " + item.Name, BoughtColor);
        }

        // Runs after a refusal as well as a purchase. Only an index without an item returns before
        // it.
        RefreshAll();
    }

    private void Equip(Shelf shelf, int index)
    {
        if (shelf.ItemAt(index) is not { } item)
            return;
        // Null means that nothing stands in the way. The order decides the message: the rank is
        // named before the purchase, since an item that is locked cannot be bought yet.
        string? refusal = item switch
        {
            { IsLocked: true } => RankNeeded(item),
            { IsOwned: false } => $"Buy {item.Name} first.",
            { IsEquipped: true } => AlreadyOwned,
            _ => null,
        };
        if (refusal is not null)
        {
            ShowFeedback(refusal);
        }
        else
        {
            SetStatus($"Equipped {item.Name}.");
            GameplayFeedback.ShowStatus("Equipped: " + item.Name, EquippedColor);
            shelf.Equip(index);
        }

        RefreshAll();
    }

    private void Upgrade(Shelf shelf)
    {
        // Clamped here because this shelf may not be the one on show. RefreshCarouselUi corrects
        // only the current shelf's index, while UpgradeWeapon and UpgradeArmor work from either
        // tab.
        int index = shelf.ClampIndex(shelf.PreviewIndex);
        if (shelf.ItemAt(index) is not { } item)
            return;
        if (!item.IsOwned || item.IsMaxed)
        {
            ShowFeedback(item.IsOwned ? "Max level" : $"Buy {item.Name} before upgrading it.");
        }
        else if (TryPay(item.UpgradeCost) && shelf.TryRaiseLevel(index))
        {
            PlayUpgradeFeedback();
            // The item in hand is a snapshot from before the upgrade and still holds the old
            // level, so the shelf is asked again for the new one.
            SetStatus($"{item.Name} increased to +{shelf.ItemAt(index)?.Level}.");
        }

        RefreshAll();
    }

    /// <summary>
    /// True means that the coins are already gone, so call this after every check that could
    /// refuse. On false nothing is bought and the player has been told why.
    /// </summary>
    private bool TryPay(int cost)
    {
        bool paid = MetaProgression.TrySpendCoins(cost);
        if (!paid)
            ShowNotEnoughCoinsPanel();
        return paid;
    }

    private void ShowNotEnoughCoinsPanel()
    {
        SetStatus(ShopFeedbackUI.NotEnoughCoins);
        // The callback redraws the whole screen, so that a changed coin balance shows without
        // another click.
        ShopFeedbackUI.ShowNotEnoughCoinsPanel(_ => RefreshAll());
    }

    /// <summary>
    /// Writes the message to the status line and also sends it as a shop message, because a
    /// designed scene may have no status label.
    /// </summary>
    private void ShowFeedback(string message)
    {
        SetStatus(message);
        ShopFeedbackUI.ShowShopMessage(message);
    }

    private void SetStatus(string message) => statusText?.Text = message;
}
