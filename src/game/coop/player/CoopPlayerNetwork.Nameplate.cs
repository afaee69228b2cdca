// The name and health bar over a player's head.
public sealed partial class CoopPlayerNetwork
{
    private const float NameplateScale = 0.012f;

    /// <summary>
    /// The name's letters in world units: at the arena's zoom, two screen pixels to a pixel of the font at 1280 by 720, as
    /// tall as the HUD's read-outs. The plate itself is far smaller than that, so the name stands above its bar.
    /// </summary>
    private const float NameWorldSize = 0.9f;

    /// <summary>Where the name stands on the plate, in its share of the plate's height: just over the health bar.</summary>
    private const float NameFoot = 0.3f;

    /// <summary>How much further apart two names must be before a raised one comes down again, so that it does not flicker.</summary>
    private const float NameClearance = 0.4f;

    /// <summary>Between the feet and a name under them, and between a raised name and the one under it.</summary>
    private const float NameGap = 0.1f;

    internal static readonly Color HpFillColor = new(0.22f, 0.9f, 0.34f);

    private static readonly Vector2 NameplateWorldSize = new(2.4f, 0.7f);
    private static readonly Vector2 NameplatePlace = new(0f, 1.15f);

    public Label? nameText;
    public Image? hpFill;
    public Canvas? worldCanvas;

    private NameSpot nameSpot;

    /// <summary>The name as it may be shown: tidied on every peer, since none can tell that the host tidied it.</summary>
    public string Name => CoopProfile.CleanName(PlayerName.Value.ToString());

    /// <summary>How far, in world units, the name stands from its first place, and the whole plate from its own.</summary>
    private (Vector2 Name, float Plate) nameMoved;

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
        (plate.LocalPosition, plate.LocalScale) = (NameplatePlace, new Vector2(NameplateScale));
        plate.SizeDelta = NameplateWorldSize / plate.WorldScale;

        float nameSize = NameWorldSize / plate.WorldScale.Y;
        nameText = CoopFallbackUi.CreateText("Name", plate, "", nameSize);
        (nameText.Wraps, nameText.MinFontSize, nameText.Ellipsis, nameText.Alignment) = (false, 0f, true, Alignment.Bottom);
        var nameBox = new Vector2(NameWorldWidth(nameText) / plate.WorldScale.X, nameSize * Font.LineHeight / Font.NativeSize);
        nameText.Rect.Place(new Vector2(0.5f, NameFoot), Vector2.Zero, nameBox, pivot: new Vector2(0.5f, 0f));

        Image track = UiKit.Image("HpBarBg", plate, Color.Black.WithAlpha(0.75f));
        Span(track, new Vector2(0.12f, 0.08f), new Vector2(0.88f, 0.28f));
        hpFill = UiKit.Image("HpBarFill", track.Transform, HpFillColor);
        hpFill.Fill = FillMode.Horizontal;
        hpFill.Rect.Stretch();
    }

    /// <summary>
    /// Room for the longest name of the widest letters at full size, in world units. Where two names would meet, the
    /// later one stands a line higher rather than being cut.
    /// </summary>
    private static float NameWorldWidth(Label name) =>
        CoopProfile.LongestName * ((name.Font ?? Font.Default)?.WidestAdvance ?? Font.NativeSize) * NameWorldSize / Font.NativeSize;

    private void RefreshWorldUi()
    {
        nameText?.RichText = false;
        nameText?.Text = Name;
        hpFill?.FillAmount = MaxHP.Value <= 0 ? 0f : (float)HP.Value / MaxHP.Value;
    }

    /// <summary>
    /// A name stands where it lies across nobody's body, no other name and nothing of the HUD, and inside the window: over
    /// its player's head; for the later player, a line higher where the two names would meet, as where the players come
    /// in side by side; else with its health bar under its player's feet, as where the other stands just above; else as
    /// near as it can be beside what the HUD shows there. It comes back only once clear by a margin, so that it does not
    /// flicker.
    /// </summary>
    private void KeepNameClear()
    {
        if (nameText is null || Camera.Main is not { } camera)
            return;
        NameSpot[] spots = ActivePlayers.IndexOf(this) > 0
            ? [NameSpot.OverHead, NameSpot.Raised, NameSpot.UnderFeet, NameSpot.BesideHud]
            : [NameSpot.OverHead, NameSpot.UnderFeet, NameSpot.BesideHud];
        (Rect name, Rect bar) = (Moved(nameText.TextArea, -nameMoved.Name - PlateDrop(nameMoved.Plate)), Moved(BarArea(), -PlateDrop(nameMoved.Plate)));
        float sideways = ShiftIntoView(name, camera.View);
        (Vector2 Name, float Plate) MovesFor(NameSpot spot) => spot switch
        {
            NameSpot.Raised => (new Vector2(sideways, nameText.Rect.SizeDelta.Y * nameText.Rect.WorldScale.Y + NameGap), 0f),
            NameSpot.UnderFeet when bodyRenderer is not null => (new Vector2(sideways, 0f), bodyRenderer.Bounds.Y - NameGap - name.Max.Y),
            NameSpot.BesideHud => PastTheHud(MovesFor(NameSpot.UnderFeet)),
            _ => (new Vector2(sideways, 0f), 0f),
        };
        Rect[] Parts((Vector2 Name, float Plate) moves) => [Moved(name, moves.Name + PlateDrop(moves.Plate)), Moved(bar, PlateDrop(moves.Plate))];
        (Vector2 Name, float Plate) PastTheHud((Vector2 Name, float Plate) moves)
        {
            Rect plate = Union(Parts(moves)[0], Parts(moves)[1]);
            return (moves.Name, moves.Plate + OutOfTheHud(plate, camera).Y - plate.Y);
        }

        nameSpot = spots.FirstOrDefault(spot => Parts(MovesFor(spot)).All(part => IsClear(part, ComingBack(spot) ? NameClearance : 0f, camera)));
        nameMoved = MovesFor(nameSpot);
        nameText.Rect.AnchoredPosition = nameMoved.Name / nameText.Rect.WorldScale;
        worldCanvas?.Transform.LocalPosition = NameplatePlace + PlateDrop(nameMoved.Plate) / Transform.WorldScale;
    }

    /// <summary>Only the way home over the head asks for a margin: a raised name stands right over the other name.</summary>
    private bool ComingBack(NameSpot spot) => spot is NameSpot.OverHead && nameSpot is not NameSpot.OverHead;

    private static Vector2 PlateDrop(float plate) => new(0f, plate);

    /// <summary>Where the health bar is drawn, or nothing where the plate has none.</summary>
    private Rect BarArea() => hpFill?.Transform.Parent is LayoutRect track ? track.WorldArea : nameText!.TextArea with { Height = 0f };

    /// <summary>How far a name must move sideways to be read whole, while its player is in view.</summary>
    private float ShiftIntoView(Rect name, Rect view)
    {
        if (!view.Contains(Position) || name.Width >= view.Width)
            return 0f;
        return MathF.Max(0f, view.X - name.X) + MathF.Min(0f, view.Max.X - name.Max.X);
    }

    /// <summary>
    /// The name moved past the parts of the HUD that it meets, away from the edge of the screen that each is on, until
    /// it meets none or has tried each once.
    /// </summary>
    private static Rect OutOfTheHud(Rect name, Camera camera)
    {
        IReadOnlyList<Rect> covered = CoopGameUI.CoveredAreas();
        for (int tries = 0; tries < covered.Count; tries++)
        {
            if (covered.Select(area => Rect.Between(camera.ScreenToWorld(area.Min), camera.ScreenToWorld(area.Max)))
                .FirstOrDefault(name.Overlaps) is not { Width: > 0f } part)
                break;
            name = Moved(name, new Vector2(0f, part.Center.Y > camera.Position.Y ? part.Y - NameGap - name.Max.Y : part.Max.Y + NameGap - name.Y));
        }

        return name;
    }

    private bool IsClear(Rect name, float margin, Camera camera)
    {
        Rect around = Grown(name, margin);
        if (camera.View.Contains(Position) && (around.Y < camera.View.Y || around.Max.Y > camera.View.Max.Y))
            return false;
        foreach (CoopPlayerNetwork other in ActivePlayers)
        {
            if (other != this && other.bodyRenderer is { Enabled: true } body && body.Bounds.Overlaps(around))
                return false;
        }

        Rect shown = Rect.Between(camera.WorldToScreen(around.Min), camera.WorldToScreen(around.Max));
        return !ActivePlayers.TakeWhile(player => player != this).Any(player => player.nameText?.TextArea.Overlaps(around) == true)
            && !CoopGameUI.CoveredAreas().Any(shown.Overlaps);
    }

    private static Rect Moved(Rect area, Vector2 by) => new(area.Min + by, area.Size);

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static Rect Grown(Rect area, float by) => new(area.Min - new Vector2(by), area.Size + new Vector2(2f * by));
}
