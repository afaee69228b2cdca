using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The break-room shop: three offers on index cards, a reroll, and the way back to work.</summary>
public static class BreakRoomScreen
{
    private const float Width = 1572f;
    private const float Margin = 60f;

    /// <summary>The prompt's and the purse's width, the same so that what lies between them is in the middle.</summary>
    private const float PromptWidth = 360f;
    private const float PurseWidth = PromptWidth;
    private const float CardWidth = 468f;
    private const float CardHeight = 462f;

    public static void Build(RunParts run)
    {
        SceneObject panel = run.Flow.shopPanel = run.Screens.Modal("ShopPanel");
        ShopManager shop = panel.Add(new ShopManager { panel = panel });
        (Transform folder, Label heading) = panel.Transform.Dialog("", Width, 900f);
        heading.Transform.Parent!.SceneObject.Rect.SizeDelta = new Vector2(1332f, 90f);
        (shop.headerText, heading.Wraps) = (heading, false);

        (Image purse, Label balance) = folder.Purse();
        purse.At(Alignment.TopRight, -Margin, -105f, PurseWidth, 72f).SceneObject.Add(new ShopUI { coinText = balance });
        folder.Text("Prompt", "Today's specials", TextSize.Body, Ink.Dark, Alignment.Left)
            .At(Alignment.TopLeft, Margin, -105f, PromptWidth, 72f);

        // High in the middle, the status line of what a boss left would lie across the title in a taller window: between
        // the prompt and the purse it covers nothing.
        SceneObject.Ui("StatusSpot", folder).Add(new MessageSpot { kind = PassingMessage.Status })
            .SceneObject.Rect.Place(Alignment.Top, 0f, -105f, Width - 2f * (Margin + PurseWidth), 72f);

        Transform row = folder.Row("Offers", 24f).At(Alignment.Top, 0f, -201f, 1452f, CardHeight).Transform;
        shop.healText = BuildCard(row, shop, 0, shop.BuyHeal);
        shop.buffText = BuildCard(row, shop, 1, shop.BuyBuff);
        shop.rainText = BuildCard(row, shop, 2, shop.BuyCoinRain);

        Button reroll = folder.Button("RerollButton", "", onClick: shop.RerollOffers)
            .At(Alignment.BottomLeft, Margin, 93f, 588f, 108f);
        shop.rerollText = reroll.Caption();
        Button leave = folder.Button("ShopContinueButton", "CONTINUE", Skin.Primary)
            .At(Alignment.BottomRight, -Margin, 93f, 588f, 108f);
        leave.Caption()!.FontSize = TextSize.Heading;
        run.Flow.continueButton = leave.SceneObject;
        AddKeyHint(reroll, "R");
        AddKeyHint(leave, "Enter or Esc");
    }

    private static Label BuildCard(Transform row, ShopManager shop, int slot, Action buy)
    {
        Button card = row.BareButton($"Offer{slot + 1}", Skin.Card).Sized(CardWidth, CardHeight);
        card.Bound += buy;
        Label text = card.Transform.Text("Label", "", TextSize.Body, Ink.Dark).At(Alignment.Bottom, 0f, 30f, CardWidth - 48f, 186f);
        (text.Wraps, text.LineSpacing) = (false, 30f);
        Image icon = card.Transform.Picture("Icon", null).At(Alignment.Top, 0f, -60f, 180f, 180f);
        card.SceneObject.Add(new Follower(() =>
        {
            card.Interactable = slot < shop.Offers.Count;
            icon.Sprite = card.Interactable ? IconOf(shop.Offers[slot].type) : Icons.Lock;
        }));
        return text;
    }

    /// <summary>Names the key that presses a button too, where there are keys: a phone has none.</summary>
    private static void AddKeyHint(Button button, string keys)
    {
        if (!Application.IsPhone)
            button.Transform.Text("KeyHint", $"Key: {keys}", TextSize.Small, Ink.Pencil).At(Alignment.Bottom, 0f, -48f, 480f, 42f);
    }

    private static Sprite IconOf(ShopManager.ShopOfferType type) => type switch
    {
        ShopManager.ShopOfferType.DamageBuff => Icons.Damage,
        ShopManager.ShopOfferType.SpeedBuff => Icons.Coffee,
        ShopManager.ShopOfferType.FireRateBuff => Icons.FireRate,
        ShopManager.ShopOfferType.MaxHpBuff => Icons.MaxHp,
        _ => Icons.FullHeal,
    };
}
