/*
 * Draws the frames of a foe and wires them into an animator, once for each distinct recipe. Of is
 * the way in: it finds or creates the cached Look, and the constructor draws the standing pose and
 * sizes the easel before Build makes the clips. The frames share that easel, so the foe keeps its
 * place on the floor from clip to clip. The standing bitmap is reused throughout and must not be
 * painted on.
 */
using System.Collections.Concurrent;

namespace Marrowgate.Content.Art.Cast;

/// <summary>Turns a foe's recipe into its clips and the controller that plays them.</summary>
internal sealed class FoeAnimation
{
    /// <summary>Foes taller than this move slowly, barely flinch, and leave a wreck instead of scraps.</summary>
    private const int HeavyHeight = 44;

    private const int ScrapCount = 7;

    /// <summary>
    /// Keyed by the recipe's values, Finish included. Racing threads may each create a Lazy, but
    /// only the stored one is read, so a foe is drawn once.
    /// </summary>
    private static readonly ConcurrentDictionary<Foe, Lazy<Look>> Looks = [];

    private readonly Foe foe;
    private readonly Bitmap standing;
    private readonly Easel easel;

    private FoeAnimation(Foe foe)
    {
        this.foe = foe;
        standing = foe.Draw(Mood.Angry);

        // The top of a drawing is mostly steam, paper and hats, so the bulk sits a little below the middle.
        easel = new Easel(standing.Width, standing.Height, Waist: (int)(standing.Height * 0.45f), ShadowWidth: standing.Width - 4);
    }

    /// <summary>
    /// The height includes feet and whatever Finish adds: a body of 43 rows with 2 for feet makes
    /// 45 and is heavy, while 44 is not.
    /// </summary>
    private bool IsHeavy => standing.Height > HeavyHeight;

    /// <summary>The look of a foe, drawn when it is first asked for.</summary>
    public static Look Of(Foe foe) => Looks.GetOrAdd(foe, _ => new Lazy<Look>(() => new FoeAnimation(foe).Build())).Value;

    private static bool IsAlive(IAnimatorValues values) => !values.GetBool("Dead");

    private Look Build()
    {
        Sprite still = easel.Frame(standing);
        AnimatorController controller = new AnimatorController(foe.Body)
            .Parameter(ParameterKind.Float, "Speed")
            .Parameter(ParameterKind.Bool, "Dead")
            .State("move", new AnimationClip("move", Move(still), IsHeavy ? 6f : 8f))
            .State("attack", new AnimationClip("attack", Attack(), 12f, Loops: false))
            .State("hit", new AnimationClip("hit", [Flinch()], 10f, Loops: false))
            .State("death", new AnimationClip("death", IsHeavy ? Collapse() : Burst(), 14f, Loops: false))
            .OnTrigger("Death", "death");
        // The Dead value alone also leads to death, without the trigger. The death state is left
        // out, so the value staying true does not lead back into it.
        foreach (string state in (string[])["move", "attack", "hit"])
            controller.When(state, "death", values => !IsAlive(values));
        controller.OnTrigger("Attack", "attack", IsAlive).AfterClip("attack", "move");
        controller.OnTrigger("Hit", "hit", IsAlive).AfterClip("hit", "move");
        return new Look(still, controller);
    }

    private Sprite[] Move(Sprite still) => foe.Gait switch
    {
        Gait.Hop => [easel.Frame(standing.Squashed(2)), still, easel.Frame(standing, lift: 3), easel.Frame(standing, lift: 2)],
        Gait.Trundle => [still, easel.Frame(standing, lift: 1), still, easel.Frame(standing.Squashed(1))],
        _ => [still, Step(-1), still, Step(1)],
    };

    /// <summary>
    /// The raised foot is drawn two rows up and the whole figure is lifted one more, which puts
    /// that foot three pixels above its rest.
    /// </summary>
    private Sprite Step(int foot) => easel.Frame(foe.Draw(Mood.Angry, foot), lift: 1);

    private Sprite[] Attack()
    {
        Bitmap lunge = foe.Draw(Mood.Attacking);
        Sprite landed = easel.Frame(lunge);
        // A crouch, a leap and a landing, with the landed frame listed twice to hold the pose.
        return [easel.Frame(standing.Squashed(3)), easel.Frame(lunge, lift: 3), easel.Frame(lunge, lift: 1), landed, landed];
    }

    private Sprite Flinch() => easel.Frame(foe.Draw(Mood.Hurt).Squashed(IsHeavy ? 0 : 2));

    private Sprite[] Burst()
    {
        Bitmap dead = foe.Draw(Mood.Dead);
        return
        [
            easel.Frame(dead, lift: 2),
            easel.Frame(dead.Squashed(6)),
            easel.Frame(Dusted(dead.Squashed(8), "puff", spread: 0.5f)),
            easel.Frame(Dusted(Scraps(spread: 0.8f, height: 0.3f), "wisp", spread: 0.8f), shadow: false),
            easel.Frame(Scraps(spread: 0.9f, height: 0f), shadow: false),
        ];
    }

    private Sprite[] Collapse()
    {
        Bitmap dead = foe.Draw(Mood.Dead);
        Pixel soot = Palette.Of('x');
        // Only painted pixels get soot; otherwise the clear area round the body would turn into a
        // dark box.
        Bitmap wreck = dead.Recolored(pixel => pixel.A > 0 ? soot.Over(pixel) : pixel);
        return
        [
            easel.Frame(dead, lift: 3),
            easel.Frame(Dusted(dead.Squashed(2), "puff", spread: 0.5f)),
            easel.Frame(Dusted(wreck.Squashed(7), "puff", spread: 0.8f)),
            easel.Frame(Dusted(wreck.Squashed(4), "wisp", spread: 0.9f)),
            easel.Frame(foe.Gait == Gait.Stride ? wreck.Toppled() : wreck.Squashed(6)),
        ];
    }

    /// <summary>Chips of the body, flung to the sides and up to a fraction of its height.</summary>
    private Bitmap Scraps(float spread, float height)
    {
        var scraps = new Bitmap(standing.Width, standing.Height);
        for (int i = 0; i < ScrapCount; i++)
        {
            (int x, int y) = OnRing(standing, i, spread: 0.6f);
            // Chips from low on the body land highest. With a height of 30 and no extra lift, one
            // from row 24 goes to 30 - 2 - 8 = 20, and one from row 6 to 26.
            Bitmap chip = standing.Cropped(x - 1, y - 1, 3 + i % 2, 2);
            scraps.DrawCentered(chip, OnRing(standing, i, spread).X, standing.Height - 2 - y / 3 - (int)(y * height));
        }

        return scraps;
    }

    /// <summary>
    /// Paints on the bitmap it is given, so pass a fresh one, never the standing pose or a shared
    /// grid.
    /// </summary>
    private static Bitmap Dusted(Bitmap figure, string cloud, float spread)
    {
        for (int i = 0; i < ScrapCount; i++)
        {
            (int x, int y) = OnRing(figure, i, spread);
            figure.DrawCentered(Sheets.Grid("foe-parts/" + cloud), x, y);
        }

        return figure;
    }

    /// <summary>
    /// A point on an ellipse round the figure's centre, starting at the bottom. In a figure of 40
    /// by 40 with spread 0.5, index 0 gives (20, 30) and index 2 gives (29, 17).
    /// </summary>
    private static (int X, int Y) OnRing(Bitmap figure, int index, float spread)
    {
        (float sin, float cos) = MathF.SinCos(index * MathF.Tau / ScrapCount);
        return ((int)(figure.Width * (1f + spread * sin) / 2f), (int)(figure.Height * (1f + spread * cos) / 2f));
    }
}
