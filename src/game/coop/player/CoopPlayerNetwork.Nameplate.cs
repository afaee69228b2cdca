// The name and health bar over a player's head.
public sealed partial class CoopPlayerNetwork
{
    private const float NameplateScale = 0.012f;

    /// <summary>A long name shrinks this far to stay over its own player, clear of the other's plate.</summary>
    private const float SmallestNameSize = 10f;

    internal static readonly Color HpFillColor = new(0.22f, 0.9f, 0.34f);

    private static readonly Vector2 NameplateWorldSize = new(2.4f, 0.7f);

    public Label? nameText;
    public Image? hpFill;
    public Canvas? worldCanvas;

    private static void Span(Graphic graphic, Vector2 anchorMin, Vector2 anchorMax)
    {
        LayoutRect rect = graphic.Rect.Stretch();
        (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);
    }

    private void EnsureWorldUi()
    {
        if (nameText is not null && hpFill is not null)
            return;

        LayoutRect plate = CoopFallbackUi.CreateRect("CoopNameplate", Transform);
        worldCanvas = plate.SceneObject.Add(new Canvas { InWorld = true, SortingOrder = coopBodySortingOrder + 3 });
        (plate.LocalPosition, plate.LocalScale) = (new Vector2(0f, 1.15f), new Vector2(NameplateScale));
        plate.SizeDelta = NameplateWorldSize / plate.WorldScale;

        nameText = CoopFallbackUi.CreateText("Name", plate, "", 28f);
        (nameText.Wraps, nameText.MinFontSize) = (false, SmallestNameSize);
        Span(nameText, new Vector2(0f, 0.46f), Vector2.One);

        Image track = UiKit.Image("HpBarBg", plate, Color.Black.WithAlpha(0.75f));
        Span(track, new Vector2(0.12f, 0.08f), new Vector2(0.88f, 0.28f));
        hpFill = UiKit.Image("HpBarFill", track.Transform, HpFillColor);
        hpFill.Fill = FillMode.Horizontal;
        hpFill.Rect.Stretch();
    }

    private void RefreshWorldUi()
    {
        nameText?.RichText = false;
        nameText?.Text = PlayerName.Value.ToString();
        hpFill?.FillAmount = MaxHP.Value <= 0 ? 0f : (float)HP.Value / MaxHP.Value;
    }
}
