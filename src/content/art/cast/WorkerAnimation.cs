/*
 * Draws an outfit in a series of poses and joins the sprites into clips, states and transitions.
 * Build is the way in: it names the controller after the outfit, adds parameters and states, then
 * the transitions that refer to those states by name. Clips drawn from poses get their sprites
 * through one cache per instance, while the still and the lying frames of the death clip are
 * framed separately. FacingOf picks among the clips of a state that has one for each facing.
 */
namespace Marrowgate.Content.Art.Cast;

/// <summary>Turns an outfit into a worker's clips and the controller that plays them.</summary>
/// <param name="outfit">Who it is.</param>
/// <param name="ringed">Whether the worker stands in the ring of a player, or is only somebody in a picture.</param>
internal sealed class WorkerAnimation(Outfit outfit, bool ringed = true)
{
    /// <summary>
    /// Gestures that walking may cut short. Attack and Drink are left out, so movement alone does
    /// not interrupt them.
    /// </summary>
    private static readonly string[] Breaks = ["DrinkRelief", "Phone", "Relax"];

    // As wide as the worker is tall, so that there is room to lie down.
    private static readonly Easel Plain = new(Outfit.Height + 1, Outfit.Height, Waist: 12, ShadowWidth: 20);

    // The ring picks a player out of a crowd, in the yellow of the player's own shots. The still goes without, as it
    // also serves for portraits.
    private static readonly Easel Ringed = Plain with { ShadowWidth = 30, Ring = Palette.Of('y') };

    /// <summary>
    /// WorkerPose is a record, so poses with equal contents share a sprite: the first idle frame is
    /// also the passing step of the walk. The ring is fixed per instance and needs no place in the
    /// key.
    /// </summary>
    private readonly Dictionary<WorkerPose, Sprite> frames = [];

    public Look Build()
    {
        var controller = new AnimatorController(outfit.Name);
        AddStates(controller);
        AddTransitions(controller);
        // The still skips the cache, which would hand back a ringed frame for a player.
        return new Look(Plain.Frame(outfit.Draw(new WorkerPose())), controller);
    }

    private void AddStates(AnimatorController controller)
    {
        // GetValues sorts by numeric value, and FacingOf returns that value as the clip's index.
        // The two agree only while the enum runs from 0 without gaps.
        Facing[] facings = Enum.GetValues<Facing>();
        // Two states share this clip because they differ only in their transitions: DrinkRelief
        // gives way to walking, Drink does not.
        AnimationClip drink = Drink();
        controller
            .Parameter(ParameterKind.Float, "MoveX", "MoveY", "LastMoveX", "LastMoveY")
            .Parameter(ParameterKind.Bool, "IsMoving", "Dead")
            .State("Idle", [.. facings.Select(Idle)], FacingOf)
            .State("Walk", [.. facings.Select(Walk)], FacingOf)
            .State("Attack", [.. facings.Select(Attack)], FacingOf)
            .State("Drink", drink)
            .State("DrinkRelief", drink)
            .State("Phone", Phone())
            .State("Relax", Relax())
            .State("Dead", Death());
    }

    private static void AddTransitions(AnimatorController controller)
    {
        string[] gestures = ["Attack", "Drink", .. Breaks];
        foreach (string state in (string[])["Idle", "Walk", .. gestures])
            controller.When(state, "Dead", values => !IsAlive(values));
        // Dead has no AfterClip rule, so the worker stays down until the Dead flag clears.
        controller.When("Dead", "Idle", IsAlive);

        // Without the IsAlive guard, a trigger set after death could pull the worker out of Dead.
        foreach (string gesture in gestures)
            controller.OnTrigger(gesture, gesture, IsAlive);
        foreach (string state in (string[])["Idle", .. Breaks])
            controller.When(state, "Walk", IsMoving);
        // Gestures do not loop, so each needs this way back. A worker still moving goes on from
        // Idle to Walk.
        foreach (string gesture in gestures)
            controller.AfterClip(gesture, "Idle");
        controller.When("Walk", "Idle", values => !IsMoving(values));
    }

    private static bool IsAlive(IAnimatorValues values) => !values.GetBool("Dead");

    private static bool IsMoving(IAnimatorValues values) => values.GetBool("IsMoving");

    /// <summary>
    /// Vertical movement wins over horizontal: a last move of (1, 0.5) faces Up. With both at zero,
    /// a moving worker faces Side and a standing one Down.
    /// </summary>
    private static int FacingOf(IAnimatorValues values)
    {
        // A co-op player is only ever told that it moves, and is mirrored to face its way.
        Facing facing = values.GetFloat("LastMoveY") switch
        {
            > 0f => Facing.Up,
            < 0f => Facing.Down,
            _ => IsMoving(values) || values.GetFloat("LastMoveX") != 0f ? Facing.Side : Facing.Down,
        };
        return (int)facing;
    }

    private AnimationClip Idle(Facing facing) => new($"idle {facing}", Frames(new(facing), new(facing) { Slouch = 1 }), 2f);

    /// <summary>
    /// The two strides sink by a pixel and the upright pose comes between them, which gives the
    /// walk its bob.
    /// </summary>
    private AnimationClip Walk(Facing facing)
    {
        var passing = new WorkerPose(facing);
        var left = new WorkerPose(facing, Arms: "right", Legs: "left") { Slouch = 1 };
        var right = new WorkerPose(facing, Arms: "left", Legs: "right") { Slouch = 1 };
        return new AnimationClip($"walk {facing}", Frames(left, passing, right, passing), 10f);
    }

    /// <summary>
    /// The strike is listed twice to hold the blow for two of the three frames.
    /// </summary>
    private AnimationClip Attack(Facing facing)
    {
        var strike = new WorkerPose(facing, "fierce", "strike", "left") { Slouch = 1 };
        return new AnimationClip($"attack {facing}", Frames(new(facing, "fierce", "wind-up"), strike, strike), 16f, Loops: false);
    }

    private AnimationClip Drink()
    {
        var hold = new WorkerPose(Arms: "hold") { Prop = "mug-held" };
        var sip = new WorkerPose(Face: "content", Arms: "raise") { Prop = "mug-raised" };
        Sprite[] gulp = Frames(hold, sip, sip with { Slouch = 1 }, sip, hold with { Face = "content" });
        return new AnimationClip("drink", gulp, 6f, Loops: false);
    }

    private AnimationClip Phone()
    {
        var scroll = new WorkerPose(Face: "downcast", Arms: "both") { Prop = "phone", Slouch = 1 };
        WorkerPose ping = scroll with { Prop = "phone-lit" };
        Sprite[] browse = Frames(scroll, ping, scroll, ping, scroll, ping with { Face = "calm" });
        return new AnimationClip("phone", browse, 4f, Loops: false);
    }

    private AnimationClip Relax()
    {
        var sigh = new WorkerPose(Face: "content") { Slouch = 1 };
        var stretch = new WorkerPose(Face: "content", Arms: "stretch");
        return new AnimationClip("relax", Frames(sigh, stretch with { Slouch = 1 }, stretch, stretch, sigh), 4f, Loops: false);
    }

    /// <summary>
    /// The last two frames show a turned bitmap, 29 by 22 pixels, which no pose describes, so they
    /// bypass the cache. Their easel comes from Plain, so a player's ring disappears once the body
    /// lies down.
    /// </summary>
    private AnimationClip Death()
    {
        var reeling = new WorkerPose(Face: "out", Arms: "stretch");
        var limp = new WorkerPose(Face: "out");
        Bitmap fallen = outfit.Draw(limp).Toppled();
        Easel lying = Plain with { ShadowWidth = Plain.Width + 4 };
        Sprite[] fall =
            [Frame(reeling), Frame(limp with { Slouch = 2 }), lying.Frame(fallen, lift: 1), lying.Frame(fallen, lift: -3)];
        return new AnimationClip("death", fall, 9f, Loops: false);
    }

    private Sprite[] Frames(params WorkerPose[] poses) => [.. poses.Select(Frame)];

    private Sprite Frame(WorkerPose pose) =>
        frames.TryGetValue(pose, out Sprite? frame) ? frame : frames[pose] = (ringed ? Ringed : Plain).Frame(outfit.Draw(pose));
}
