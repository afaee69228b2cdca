/*
 * Composes each frame of a looping film from its number alone, with no state carried between
 * frames. Paint copies the backdrop, then stands colleagues, enemies and the hero on it in that
 * order. The loop closes without a jump because enemy ages wrap at FrameCount and the other
 * cycles, of 40, 20 and 10 frames, divide its 80. Hero and enemies never signal each other: their
 * timing agrees only because both are counted in beats.
 */
using Marrowgate.Content.Art.Cast;

namespace Marrowgate.Content.Art;

/// <summary>The film behind the main menu: one worker holds off the office supplies, and nobody else looks up.</summary>
public static class MenuClip
{
    private const float FramesPerSecond = 12f;

    /// <summary>The frames between one enemy and the next. Each walks for three beats and is stapled on the fourth.</summary>
    private const int Beat = 20;

    private const int FrameCount = 4 * Beat;
    private const int WalkFrames = 3 * Beat;
    /// <summary>
    /// The shot leaves this many frames before the beat ends, so it arrives just as the next
    /// enemy's age reaches WalkFrames.
    /// </summary>
    private const int ShotFrames = 4;
    private const int CoinFrames = 10;

    private const int Lane = 146, HeroX = 170, MuzzleX = 194, LastStandX = 232, StepLength = 2;

    /// <summary>
    /// Painted once and shared by all frames, so a frame must copy its pixels and not draw on it.
    /// </summary>
    private static readonly Lazy<Bitmap> Backdrop = new(MenuBackdrop.Paint);

    public static VideoClip Clip { get; } = new(FrameCount, FramesPerSecond, Paint);

    private static Look[] Queue => [EnemyArt.PaperStack, EnemyArt.CoffeMug, EnemyArt.Printer, EnemyArt.Clock];

    private static Sprite Paint(int frame)
    {
        var picture = new Bitmap(MenuBackdrop.Width, MenuBackdrop.Height);
        Backdrop.Value.Pixels.CopyTo(picture.Pixels, 0);
        Stand(picture, Looped(WorkerArt.Extra(WorkerArt.Colleagues[1]), "drink", frame, 2 * Beat), 250, 110);
        Stand(picture, Looped(WorkerArt.Extra(WorkerArt.Colleagues[2]), "phone", frame, 2 * Beat), 298, 114);
        // Each place is a beat further on in the same life. At frame 0 the ages are 0, 20, 40 and
        // 60, so three enemies walk while the fourth is hit.
        foreach ((int place, Look enemy) in Queue.Index())
            PaintEnemy(picture, enemy, age: (frame + place * Beat) % FrameCount);
        PaintHero(picture, frame);
        return new Sprite(picture, filter: TextureFilter.Sharp);
    }

    private static void PaintEnemy(Bitmap picture, Look enemy, int age)
    {
        if (age < WalkFrames)
        {
            // At age 0 this is 232 + 60 * 2 = 352, beyond the right edge of 320; at age 60 it
            // would be LastStandX.
            Stand(picture, Looped(enemy, "move", age, 8), LastStandX + (WalkFrames - age) * StepLength, Lane);
            return;
        }

        int sinceHit = age - WalkFrames;
        IReadOnlyList<Sprite> death = FramesOf(enemy, "death");
        if (sinceHit < death.Count)
            Stand(picture, death[sinceHit], LastStandX, Lane);

        // The coin waits two frames, then flies for ten. Halfway, at sinceHit 7, it is at x 201
        // and 24 pixels above the lane.
        float flown = (sinceHit - 2f) / CoinFrames;
        if (flown is >= 0f and < 1f)
            Stand(picture, ThingArt.Coin, (int)Maths.Lerp(LastStandX, HeroX, flown), Lane - (int)(MathF.Sin(flown * MathF.PI) * 24f));
    }

    private static void PaintHero(Bitmap picture, int frame)
    {
        // Negative while waiting, then 0 to 3 in frames 16 to 19 of the beat. The shot is drawn at
        // x 194, 203, 213 and 222, and the enemy falls on the next frame.
        int sinceShot = frame % Beat - (Beat - ShotFrames);
        int recoil = sinceShot is 0 or 1 ? 2 - sinceShot : 0;
        Stand(picture, Looped(WorkerArt.Rank(1), "idle Side", frame, Beat / 2), HeroX - recoil, Lane);
        Stand(picture, WeaponArt.Stapler.Held, HeroX + 12 - 2 * recoil, Lane + 2);
        if (sinceShot >= 0)
            Stand(picture, WeaponArt.Stapler.Shot, MuzzleX + sinceShot * (LastStandX - MuzzleX) / ShotFrames, Lane + 1);
    }

    /// <summary>The frame of a clip that is stretched to repeat every <paramref name="period"/> frames.</summary>
    private static Sprite Looped(Look look, string clip, int frame, int period)
    {
        IReadOnlyList<Sprite> frames = FramesOf(look, clip);
        // Multiplying before dividing keeps the fraction: with 4 frames and a period of 8, frame 5
        // gives 5 * 4 / 8 = 2. The index stays below Count.
        return frames[frame % period * frames.Count / period];
    }

    private static IReadOnlyList<Sprite> FramesOf(Look look, string clip) =>
        look.Animator.Clips.First(each => each.Name == clip).Frames;

    private static void Stand(Bitmap picture, Sprite sprite, int x, int y)
    {
        // Puts the sprite's pivot on the given point. The pivot is a fraction of the size measured
        // from the bottom, while bitmap rows count from the top, hence the height taken off and
        // the pivot added back.
        Vector2 pivot = sprite.Pivot * sprite.PixelSize;
        picture.Draw(sprite.Bitmap, x - (int)MathF.Round(pivot.X), y - sprite.Bitmap.Height + (int)MathF.Round(pivot.Y));
    }
}
