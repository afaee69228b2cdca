// The name and health bar over a player's head.
public sealed partial class CoopPlayerNetwork
{
    private const float NameplateScale = 0.012f;

    /// <summary>
    /// The name's letters in world units: at the arena's zoom, two screen pixels to a pixel of the font at 1280 by 720, as
    /// tall as the HUD's read-outs. The plate itself is far smaller than that, so the name stands above its bar.
    /// </summary>
    private const float NameWorldSize = 0.9f;

    /// <summary>Room for about ten letters, twice the gap between the two players as they come in; a longer name is cut.</summary>
    private const float NameWorldWidth = 4.8f;

    /// <summary>Where the name stands on the plate, in its share of the plate's height: just over the health bar.</summary>
    private const float NameFoot = 0.3f;

    /// <summary>How much further apart two names must be before a raised one comes down again, so that it does not flicker.</summary>
    private const float NameClearance = 0.4f;

    internal static readonly Color HpFillColor = new(0.22f, 0.9f, 0.34f);

    private static readonly Vector2 NameplateWorldSize = new(2.4f, 0.7f);

    public Label? nameText;
    public Image? hpFill;
    public Canvas? worldCanvas;

    private bool nameRaised;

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

        float nameSize = NameWorldSize / plate.WorldScale.Y;
        nameText = CoopFallbackUi.CreateText("Name", plate, "", nameSize);
        (nameText.Wraps, nameText.MinFontSize, nameText.Ellipsis, nameText.Alignment) = (false, 0f, true, Alignment.Bottom);
        var nameBox = new Vector2(NameWorldWidth / plate.WorldScale.X, nameSize * Font.LineHeight / Font.NativeSize);
        nameText.Rect.Place(new Vector2(0.5f, NameFoot), Vector2.Zero, nameBox, pivot: new Vector2(0.5f, 0f));

        Image track = UiKit.Image("HpBarBg", plate, Color.Black.WithAlpha(0.75f));
        Span(track, new Vector2(0.12f, 0.08f), new Vector2(0.88f, 0.28f));
        hpFill = UiKit.Image("HpBarFill", track.Transform, HpFillColor);
        hpFill.Fill = FillMode.Horizontal;
        hpFill.Rect.Stretch();
    }

    private void RefreshWorldUi()
    {
        nameText?.RichText = false;
        nameText?.Text = CoopProfile.CleanName(PlayerName.Value.ToString());
        hpFill?.FillAmount = MaxHP.Value <= 0 ? 0f : (float)HP.Value / MaxHP.Value;
    }

    /// <summary>
    /// Two names never lie over each other, as they would where the players come in side by side: there the later player's
    /// name stands a line higher.
    /// </summary>
    private void KeepNameClear()
    {
        if (nameText is null)
            return;
        float slack = nameRaised ? NameClearance : 0f;
        nameRaised = ActivePlayers.TakeWhile(player => player != this).Any(player => NamesMeet(player, slack));
        nameText.Rect.AnchoredPosition = new Vector2(0f, nameRaised ? nameText.Rect.SizeDelta.Y : 0f);
    }

    private bool NamesMeet(CoopPlayerNetwork other, float slack)
    {
        if (other.nameText is not { } otherName || nameText is null)
            return false;
        Vector2 apart = Vector2.Abs(other.Position - Position);
        float line = NameWorldSize * Font.LineHeight / Font.NativeSize;
        return apart.X < (nameText.TextArea.Width + otherName.TextArea.Width) / 2f + slack && apart.Y < line + slack;
    }
}
