/*
 * Gives load paths to the font, icons and menu clip at startup, and can draw the heavier art
 * early. Register mainly hands over factories, while the font is built at once to become the
 * default. WarmUp reads properties only to fill the caches behind them.
 */
using Marrowgate.Content.Art.Cast;

namespace Marrowgate.Content.Art;

/// <summary>The art that the game loads by path.</summary>
public static class ArtAssets
{
    public static void Register()
    {
        Comics.Comics.Register();

        Font.Default = PixelFont.Font;
        Assets.Register(PixelFont.Name, () => PixelFont.Font);

        // The grid names of the sheet decide the paths, and Icons.Abilities has to hold each of
        // those names as a key.
        foreach (string ability in Sheets.Sheet("abilities").Keys)
            Assets.Register("AbilityIcons/" + ability, () => Icons.Abilities[ability]);

        Assets.Register("MobileControls/joystick_base", () => Icons.JoystickBase);
        Assets.Register("MobileControls/joystick_knob", () => Icons.JoystickKnob);
        Assets.Register("MobileControls/dash_button", () => Icons.DashButton);
        Assets.Register("Menu/AnimationStartScene", () => MenuClip.Clip);
    }

    /// <summary>Makes the costlier pictures ahead of their first use. It may run on any thread.</summary>
    public static void WarmUp()
    {
        for (int frame = 0; frame < MenuClip.Clip.FrameCount; frame++)
            _ = MenuClip.Clip.Frame(frame);
        _ = (Icons.All, WeaponArt.All, ArmorArt.All, ThingArt.All);
        foreach ((_, Sprite floor) in Floors.All)
            _ = floor.Collage?.Pieces;
        _ = (Posters.Banner, Posters.All);
        _ = (WorkerArt.All, EnemyArt.All, MiniBossArt.All, BossArt.All);
        Comics.Comics.WarmUp();
    }
}
