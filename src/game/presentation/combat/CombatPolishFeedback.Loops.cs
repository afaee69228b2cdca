// The breathing ring that marks an ability for as long as it is active.
public sealed partial class CombatPolishFeedback
{
    private const float ShortestLoop = 0.1f;
    private const float BreathRadiansPerSecond = 6.5f;
    private const int LoopOrder = 116;

    /// <summary>
    /// Holds the running loops by ability id. An entry leaves either through StopAbilityActiveLoop
    /// or when its loop comes to its own end.
    /// </summary>
    private static readonly Dictionary<string, ActiveAbilityLoop> activeAbilityLoops = [];

    /// <summary>Lasts some seconds of game time, and takes the place of a loop with the same id.</summary>
    public static void ShowAbilityActiveLoop(string? id, Transform? target, Color color, string? label, float duration)
    {
        if (string.IsNullOrEmpty(id) || target.Alive() is not { } followed)
            return;
        CombatPolishFeedback self = EnsureInstance();
        // Must come before the new entry is stored: overwriting the old one would lose the only
        // handle to its routine and root.
        StopAbilityActiveLoop(id);
        var root = new SceneObject("ActiveAbility_" + id);
        activeAbilityLoops[id] = new ActiveAbilityLoop(self.StartRoutine(Loop(id, root, followed, color, label, duration)), root);
    }

    public static void StopAbilityActiveLoop(string? id)
    {
        if (string.IsNullOrEmpty(id) || instance.Alive() is null || !activeAbilityLoops.Remove(id, out ActiveAbilityLoop? loop))
            return;
        // A stopped routine does not reach the cleanup at the end of Loop, so the root is
        // destroyed here.
        loop.Routine.Stop();
        loop.Root.Destroy();
    }

    private static IEnumerator<Wait> Loop(string id, SceneObject root, Transform target, Color color, string? label, float duration)
    {
        SpriteRenderer ring = Piece("ActiveAbilityRing", root.Transform, RingSprite, LoopOrder);
        SpriteRenderer glow = Piece("ActiveAbilityGlow", root.Transform, GlowSprite, LoopOrder - 1);
        WorldText? text = string.IsNullOrEmpty(label)
            ? null
            : root.Child("ActiveAbilityLabel").Add(new WorldText { Text = label, FontSize = 2.4f, SortingOrder = LoopOrder + 1 });

        // Ends when the time is up or when the root or the target is destroyed, whichever comes
        // first.
        for (float elapsed = 0f; elapsed < MathF.Max(duration, ShortestLoop) && !root.IsDestroyed && !target.IsDestroyed;)
        {
            elapsed += Clock.Delta;
            // Swings between 0 and 1, one breath in about 0.97 seconds (2π / 6.5). It reads real
            // time while elapsed counts game time, so the ring goes on breathing in a pause
            // without using up its duration.
            float breath = 0.5f + 0.5f * MathF.Sin(BreathRadiansPerSecond * Clock.RealTime);
            Show(ring, target.Position + RingLift, 1.05f + 0.19f * breath, color.WithAlpha(0.34f + 0.28f * breath));
            Show(glow, target.Position + RingLift, 1.2f + 0.35f * breath, color.WithAlpha(0.12f + 0.14f * breath));
            text?.Position = target.Position + new Vector2(0f, 1.08f + 0.08f * breath);
            text?.Color = color.WithAlpha(0.72f + 0.28f * breath);
            yield return Wait.Frame;
        }

        // Another loop may hold this id by now; comparing roots makes sure that only this loop's
        // own entry is removed.
        if (activeAbilityLoops.GetValueOrDefault(id)?.Root == root)
            activeAbilityLoops.Remove(id);
        root.Destroy();
    }

    private sealed record ActiveAbilityLoop(Routine Routine, SceneObject Root);
}
