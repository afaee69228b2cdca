/*
 * Each AddMarked overload adds the ability to the unit's root and hands Mark a shape sized from
 * that ability's own reach, a colour and a function for the opacity. Mark hangs a child object
 * with a sprite under the unit, and its AreaMark component asks that function again in each late
 * frame. Sizes are read once, so radius, range and width must be set before the call, while
 * opacity follows the ability live. The unit must already carry its EnemyController.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Templates;

/// <summary>Adds an aura or an area attack to a unit together with a mark on exactly the floor that it reaches.</summary>
public static class AreaMarks
{
    private const float BlastWarningSeconds = 0.8f;
    private const float BlastFlashSeconds = 0.25f;
    private const float FloorShare = 0.16f;
    private const float RimPixels = 1.5f;

    /// <summary>
    /// Keyed by radius alone, since colour and opacity come from the renderer; circles of one
    /// radius share a picture.
    /// </summary>
    private static readonly Dictionary<float, Sprite> Circles = [];

    private static Color Harm => Palette.Of('R');
    private static Color Hindrance => Palette.Of('M');

    public static void AddMarked(this SceneObject root, EnemyClock clock) =>
        Mark(root.Add(clock), Circle(clock.auraRange), Hindrance, () => 0.45f);

    public static void AddMarked(this SceneObject root, SlowFieldAbility field) =>
        Mark(root.Add(field), Circle(field.radius), Hindrance, () => field.isActive ? 0.9f : 0f);

    public static void AddMarked(this SceneObject root, TimeWarpAbility warp) =>
        Mark(root.Add(warp), Circle(warp.radius), Hindrance, () => warp.isActive ? 0.9f : 0f);

    /// <summary>The ring comes up as the blast gets ready, and flares when it goes off.</summary>
    public static void AddMarked(this SceneObject root, AoEExplosionAbility blast)
    {
        // Full strength is reached as the cooldown runs out: with 0.4 of the 0.8 seconds left, the
        // opacity is 0.5.
        Mark(root.Add(blast), Circle(blast.radius), Harm, () => Maths.InverseLerp(BlastWarningSeconds, 0f, blast.cooldownRemaining));
        Sprite disc = Shapes.Disc(Diameter(blast.radius)) with { PixelsPerUnit = Sprite.DefaultPixelsPerUnit };
        float SinceBlast() => blast.cooldown - blast.cooldownRemaining;
        // The blast is already on the unit, so only a second mark is added here. It starts at 0.6
        // as the cooldown restarts, is at 0.3 after 0.125 seconds and is gone after 0.25.
        Mark(blast, disc, Harm, () => 0.6f * Maths.InverseLerp(BlastFlashSeconds, 0f, SinceBlast()));
    }

    public static void AddMarked(this SceneObject root, LineAttackAbility line) =>
        Mark(root.Add(line), Shapes.Square, Harm, () => line.isActive ? 0.45f : 0f, strip: new Vector2(line.range, line.width));

    private static int Diameter(float radius) => Maths.RoundToInt(2f * radius * Sprite.DefaultPixelsPerUnit);

    private static Sprite Circle(float radius)
    {
        float rim = Diameter(radius) / 2f;
        // Measured in pixels from the centre: opaque in the outermost 1.5, faint inside, clear
        // beyond.
        float AlphaAt(float distance) => distance > rim ? 0f : distance > rim - RimPixels ? 1f : FloorShare;
        return Circles.GetValueOrDefault(radius)
            ?? (Circles[radius] = Shapes.Radial(Diameter(radius), AlphaAt) with { PixelsPerUnit = Sprite.DefaultPixelsPerUnit });
    }

    private static void Mark(Component source, Sprite shape, Color color, Func<float> opacity, Vector2? strip = null)
    {
        SceneObject mark = source.SceneObject.Child("AreaMark");
        var renderer = new SpriteRenderer { Sprite = shape, Size = strip, Color = color, SortingOrder = Depth.Puddles - 1 };
        mark.Add(new AreaMark(source.Get<EnemyController>()!, mark.Add(renderer), opacity, aims: strip is not null));
    }

    private sealed class AreaMark(EnemyController unit, SpriteRenderer renderer, Func<float> opacity, bool aims) : Component
    {
        protected override void OnLateFrame()
        {
            renderer.Color = renderer.Color.WithAlpha(unit.IsDead ? 0f : opacity());
            renderer.Enabled = renderer.Color.A > 0f;

            // A larger unit reaches no further.
            Transform.LocalScale = Vector2.One / (unit.Transform.LocalScale * unit.Transform.Swell);
            if (aims)
                Transform.Rotation = unit.GetDirectionToPlayer().Angle();
        }
    }
}
