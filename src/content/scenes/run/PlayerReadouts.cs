/*
 * Adds to the HUD what tells the player's state: two gauges, a money plate and a flash over the
 * window. Gauge returns a fill and a label, which go to the PlayerController for health and to its
 * PlayerXP for experience, so run.Player must be set before Build is called. The flash and the
 * money get components of their own.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The player's part of the HUD: health and experience top left, money top right, and the flash of a hit.</summary>
public static class PlayerReadouts
{
    private const float RowWidth = 480f;
    private const float RowHeight = 60f;

    /// <summary>Faint in the middle, so that a flash never hides the fight.</summary>
    private static readonly Sprite Vignette =
        Shapes.Radial(64, distance => Maths.Lerp(0.2f, 1f, Maths.InverseLerp(12f, 40f, distance)), TextureFilter.Smooth);

    public static void Build(RunParts run)
    {
        BuildDamageFlash(run.Hud);
        (run.Player.hpBar, run.Player.hpText) = Gauge(run.Hud, "HPBar", -18f, Icons.Heart, Palette.Of('R'));
        // The player's object must carry a PlayerXP; without one the assignment below fails on
        // null.
        PlayerXP experience = run.Player.Get<PlayerXP>()!;
        (experience.xpBar, experience.xpText) = Gauge(run.Hud, "XPBar", -81f, Icons.Star, Palette.Of('b'));
        BuildMoney(run.Hud);
    }

    private static void BuildDamageFlash(Transform hud)
    {
        // Starts clear, so it shows nothing until it is given a colour, and takes no pointer, so
        // presses reach what it covers.
        Image flash = UiKit.Image("DamageFlash", hud, Color.Clear, Vignette, takesPointer: false).Filling();
        // First among the HUD's children, it is drawn behind the read-outs, which stay legible
        // during a flash.
        flash.Transform.SiblingIndex = 0;
        flash.SceneObject.Add(new PlayerDamageFX { flashImage = flash });
    }

    private static (Image Fill, Label Text) Gauge(Transform hud, string name, float y, Sprite icon, Color color)
    {
        LayoutRect row = SceneObject.Ui(name, hud).Rect.Place(Alignment.TopLeft, 24f, y, RowWidth, RowHeight);
        row.Picture("Icon", icon).At(Alignment.Left, 0f, 0f, RowHeight, RowHeight);
        (Image track, Image fill) = row.Bar("Fill", color);
        // The track gets what the icon leaves of the row, less a gap of 6: 480 - 60 - 6 = 414.
        track.At(Alignment.Right, 0f, 0f, RowWidth - RowHeight - 6f, 42f);
        return (fill, track.Transform.Text("Value", "", TextSize.Small, Ink.Light).Filling());
    }

    private static void BuildMoney(Transform hud)
    {
        Image plate = UiKit.Image("Money", hud, Color.White, Skin.Slate, takesPointer: false);
        // Stands beside the pause button, which reaches 24 + 90 = 114 from the right edge, so 12
        // lies between. Both centre 63 below the top.
        plate.At(Alignment.TopRight, -126f, -24f, 336f, 78f);
        plate.Transform.Picture("Icon", Icons.Coin).At(Alignment.Left, 12f, 0f, RowHeight, RowHeight);
        Label amount = plate.Transform.Text("Value", "", TextSize.Body, Ink.Gold, Alignment.Left);
        // The text starts at 84, 12 past the coin's end at 72, and stays on one line however large
        // the sum.
        amount.Filling(new Edges(84f, 6f, 12f, 6f)).Wraps = false;
        plate.SceneObject.Add(new StatsUI { coinText = amount });
    }
}
