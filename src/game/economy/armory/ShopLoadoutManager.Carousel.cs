// The designed screen's view of one item at a time.
public sealed partial class ShopLoadoutManager
{
    private const float LockedFade = 0.75f;
    private const float LockedLeastAlpha = 0.45f;

    private static readonly Color LockedShade = new(0.28f, 0.3f, 0.36f);

    public Image? itemPreviewImage;
    public Label? itemNameText;
    public Label? itemDescriptionText;
    public Label? itemStateText;
    public Label? itemIndexText;
    public Button? buyEquipButton;
    public Label? buyEquipButtonText;
    public Button? equipButton;
    public Label? equipButtonText;
    public Label? upgradeButtonText;

    /// <summary>
    /// Moves the colour three quarters of the way to the shade, so a red of 1 becomes 1 - 0.75 *
    /// 0.72 = 0.46. The alpha is then set apart from the blend: 1 stays 1, while 0.2 is lifted to
    /// 0.45 so that a faint tint still shows.
    /// </summary>
    public static Color GetLockedTint(Color baseTint) =>
        Color.Lerp(baseTint, LockedShade, LockedFade).WithAlpha(MathF.Max(baseTint.A, LockedLeastAlpha));

    /// <summary>An item at its highest level has no tint of its own.</summary>
    public static Color GetPreviewTint(Color baseTint, bool maxed) => baseTint;

    /// <summary>
    /// The button may be left unassigned. It is then looked for among the label's parents and kept
    /// through the ref parameter, so a search that succeeds is not repeated. With neither a label
    /// nor a button this does nothing.
    /// </summary>
    private static void SetButton(ref Button? button, Label? label, string caption, bool interactable)
    {
        label?.Text = caption;
        button ??= label?.SceneObject.GetInParent<Button>();
        button?.Interactable = interactable;
    }

    private void RefreshCarouselUi()
    {
        Shelf shelf = CurrentShelf;
        // The index is written back as well as used, because PreviewIndex is what BuyCurrent and
        // EquipCurrent act on. It must therefore match the item drawn here.
        shelf.PreviewIndex = shelf.ClampIndex(shelf.PreviewIndex);
        ShelfItem? item = shelf.ItemAt(shelf.PreviewIndex);
        // With no item to show this is false, not left over from the item before.
        PreviewIsLocked = item is { IsLocked: true };
        // Places are shown from 1, so index 0 of 5 reads "1 / 5". Without an item, the message
        // tells an empty catalogue from an empty entry in one that has others.
        if (item is not null)
            SetPreview(item, $"{shelf.PreviewIndex + 1} / {shelf.Count}");
        else
            SetPreviewEmpty(shelf.Count == 0 ? $"No {shelf.Noun}s." : $"Missing {shelf.Noun} data.");
    }

    private void SetPreview(ShelfItem item, string place)
    {
        // Uses the same order of cases as CardState, so the card and the carousel agree on the
        // state of an item. A new state has to be added to both.
        string state = item switch
        {
            { IsLocked: true } => $"LOCKED - RANK {item.ShownRank}",
            { IsEquipped: true } => $"EQUIPPED +{item.Level}",
            { IsOwned: true } => $"OWNED +{item.Level}",
            _ => $"PRICE {item.Price}",
        };
        SetPreviewImage(item.Picture, item.IsLocked ? GetLockedTint(item.Tint) : GetPreviewTint(item.Tint, item.IsMaxed));
        SetPreviewTexts(item.Name, item.Description, state, place);

        // Locked outranks owned here too. The button's caption is LOCKED or OWNED in just the
        // cases where the button below is switched off.
        string buy = item.IsLocked ? "LOCKED" : item.IsOwned ? "OWNED" : $"BUY {item.Price}";
        string equip = item.IsEquipped ? "EQUIPPED" : "EQUIP";
        SetButton(ref buyEquipButton, buyEquipButtonText, buy, item is { IsLocked: false, IsOwned: false });
        // The caption reads EQUIP for an item that is locked or not bought, but the button works
        // only for one that is unlocked, owned and not yet equipped.
        SetButton(ref equipButton, equipButtonText, equip, item is { IsLocked: false, IsOwned: true, IsEquipped: false });
        // Only the caption changes. The button stays as it is, and Upgrade itself turns away an
        // item that is not owned or is at its highest level.
        upgradeButtonText?.Text = item.IsMaxed ? $"MAX +{MetaProgression.MaxUpgradeLevel}" : $"UPGRADE + {item.UpgradeCost}";
    }

    private void SetPreviewEmpty(string message)
    {
        const string nothing = "N/A";
        SetPreviewImage(null, Color.White);
        SetPreviewTexts(message, "", "", "0 / 0");
        SetButton(ref buyEquipButton, buyEquipButtonText, nothing, interactable: false);
        SetButton(ref equipButton, equipButtonText, nothing, interactable: false);
        upgradeButtonText?.Text = nothing;
    }

    private void SetPreviewTexts(string name, string description, string state, string place)
    {
        itemNameText?.Text = name;
        itemDescriptionText?.Text = description;
        itemStateText?.Text = state;
        itemIndexText?.Text = place;
    }

    private void SetPreviewImage(Sprite? sprite, Color tint)
    {
        if (itemPreviewImage is not { } image)
            return;
        image.Sprite = sprite;
        // Without a sprite the image is both made transparent and disabled, so no plain tinted
        // rectangle stands in for the picture. Both are set again on each call, which brings the
        // image back for the next item that has one.
        image.Color = sprite is null ? Color.White.WithAlpha(0f) : tint;
        image.Enabled = sprite is not null;
        image.PreserveAspect = true;
    }
}
