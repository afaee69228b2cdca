// The list with a card for each item of the current tab.
public sealed partial class ShopLoadoutManager
{
    private const float LeastCardHeight = 92f;
    private const float CardTitleRoom = 30f;

    private static readonly Edges CardPadding = new(16f, 10f, 16f, 10f);
    private static readonly Color LockedCard = new(0.45f, 0.48f, 0.55f);
    private static readonly Color OwnedCard = new(0.82f, 0.9f, 1f);
    private static readonly Color BuyableCard = new(0.95f, 0.86f, 0.68f);

    /// <summary>
    /// The first matching arm wins. Locked is tested first, so an owned item whose rank is not
    /// reached still reads LOCKED, and equipped is tested before owned so that the narrower state
    /// shows.
    /// </summary>
    private static string CardState(ShelfItem item) => item switch
    {
        { IsLocked: true } => $"LOCKED RANK {item.ShownRank}",
        { IsEquipped: true } => $"EQUIPPED +{item.Level}",
        { IsOwned: true } => $"OWNED +{item.Level} / EQUIP",
        _ => $"BUY {item.Price}",
    };

    private static void CreateItemButton(Transform parent, string title, string details, Color backgroundColor, Action onClick)
    {
        Image card = UiKit.Image(title.Replace(" ", ""), parent, backgroundColor);
        card.SceneObject.Add<Button>().AddListener(onClick);
        LayoutRect textRoot = SceneObject.Ui("TextRoot", card.Transform).Rect.Stretch(CardPadding);

        Label heading = UiKit.Label("Title", textRoot, title, 22f, color: Color.Black);
        heading.Alignment = Alignment.Left;
        heading.Rect.Place(Alignment.TopLeft, 0f, 0f, 0f, 28f).SpanWidth();

        Label body = UiKit.Label("Details", textRoot, details, 16f, bold: false, UiKit.ButtonInk);
        (body.Alignment, body.Wraps, body.Rect.Pivot) = (Alignment.BottomLeft, false, Vector2.Zero);
        // The fourth edge is the top one: it keeps the upper 30 units free for the heading, while
        // the bottom-left alignment lets the details grow upwards towards it.
        body.Rect.Stretch(new Edges(0f, 0f, 0f, CardTitleRoom));

        // The card grows with its details, which would otherwise run up over the title.
        float height = MathF.Max(LeastCardHeight, CardPadding.Total.Y + CardTitleRoom + body.TextSize.Y);
        // The padding of 10 above and 10 below plus 30 for the title makes 50, so details up to 42
        // high stay within the least height of 92. Details 60 high give a card of 110.
        card.Rect.SizeDelta = card.Rect.SizeDelta with { Y = height };
    }

    private void RebuildItemList()
    {
        // A scene may show only the carousel and have no list to fill.
        if (listContent is null)
            return;
        // Cards go from last to first, so taking one away does not shift those still to be
        // visited.
        foreach (Transform card in listContent.Children.Reverse())
            card.SceneObject.Destroy();
        for (int index = 0; index < CurrentShelf.Count; index++)
            AddCard(listContent, CurrentShelf, index);
    }

    private void AddCard(Transform list, Shelf shelf, int index)
    {
        // An empty catalogue entry gets no card. The others keep their catalogue index, which can
        // then differ from their place in the list.
        if (shelf.ItemAt(index) is not { } item)
            return;
        Color color = item.IsLocked ? LockedCard : item.IsOwned ? OwnedCard : BuyableCard;
        string details = $"{item.Description}\n{CardState(item)}";
        // The click holds the shelf and the index, not the item. Select reads the item anew, and a
        // later change of tab does not send the click to the other catalogue.
        CreateItemButton(list, item.Name.ToUpperInvariant(), details, color, () => Select(shelf, index));
    }
}
