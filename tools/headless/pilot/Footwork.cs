/*
 * Scores nine options, standing still and eight directions, and gives back the cheapest, as a dash
 * where that pays. The constructor takes the body as it is now and a glance that may be older, and
 * keeps the threats near enough to count. Choose then asks Best, which has Cost walk each option
 * through four moments, adding up alarm, distance from the errand and closeness to the walls.
 */
namespace Marrowgate.Headless;

/// <summary>Picks one of the eight directions, or standing still, by imagining the next moments of each.</summary>
internal sealed class Footwork
{
    /// <summary>
    /// Four moments of 0.18 seconds look 0.72 seconds ahead.
    /// </summary>
    private const int Moments = 4;
    private const float MomentSeconds = 0.18f;

    /// <summary>Each moment counts for this much of the one before, as there is still time to turn.</summary>
    private const float Foresight = 0.7f;

    /// <summary>A miss by less than this still feels too close.</summary>
    private const float Comfort = 1f;
    private const float CloseShave = 0.35f;

    /// <summary>Being further inside a threat is worse, so that the shortest way out wins.</summary>
    private const float CostPerDepth = 0.5f;

    private const float EquipmentRadius = 0.9f;
    private const float EquipmentHarm = 0.25f;
    private const float WallMargin = 5f;
    private const float WallCost = 0.06f;
    /// <summary>
    /// Added to each option but the current heading, so that near ties do not make the player
    /// jitter.
    /// </summary>
    private const float ChangeOfMind = 0.01f;

    /// <summary>A dash must save this many hits to be worth its cooldown.</summary>
    private const float DashWorth = 0.3f;

    private static readonly Vector2[] Directions = [Vector2.Zero, .. Enumerable.Range(0, 8).Select(turn => Maths.Direction(45f * turn))];

    private readonly Mover player;
    private readonly Errand errand;
    private readonly Threat[] threats;
    private readonly float age;
    private readonly float bodyRadius;

    public Footwork(Mover player, Glance glance, Errand errand)
    {
        (this.player, this.errand) = (player, errand);
        // Threats are moved on by this much to make up for the old picture. It must be set before
        // the threats are filtered, because CouldMatter reads it.
        age = Clock.Time - glance.Time;
        bodyRadius = player.BodyRadius;
        threats =
        [
            .. glance.Threats.Concat(errand.Detours.Select(place => new Threat(place, default, EquipmentRadius, EquipmentHarm)))
                .Where(CouldMatter),
        ];
    }

    /// <summary>
    /// The heading passed in should be the one chosen last, as Best compares it exactly. A dash
    /// costing 0.5 beats a walk costing 0.9, since 0.8 is less; one costing 0.7 does not.
    /// </summary>
    public (Vector2 Heading, bool Dash) Choose(Vector2 heading, bool mayDash)
    {
        (Vector2 walk, float walkCost) = Best(heading, dashing: false);
        if (!mayDash || threats.Length == 0)
            return (walk, false);
        (Vector2 dash, float dashCost) = Best(heading, dashing: true);
        return dashCost + DashWorth < walkCost ? (dash, true) : (walk, false);
    }

    /// <summary>
    /// Cost jumps at contact and grows with depth: a gap of 0.5 gives about 0.09, a gap of 0 gives
    /// 0.35, and a gap of -1 gives 1.5. From Comfort upwards it is 0.
    /// </summary>
    private static float Alarm(float gap) => gap switch
    {
        < 0f => 1f - gap * CostPerDepth,
        < Comfort => CloseShave * (1f - gap / Comfort) * (1f - gap / Comfort),
        _ => 0f,
    };

    /// <summary>
    /// Adds up how far the threat and a dashing player could travel in the time looked at, the
    /// threat's own size, and Comfort. Dash speed is used even when no dash is allowed.
    /// </summary>
    private bool CouldMatter(Threat threat)
    {
        float seconds = age + Moments * MomentSeconds;
        float reach = (threat.Velocity.Length() + player.DashSpeed) * seconds + threat.Radius + threat.Along.Length() + Comfort;
        return Vector2.Distance(threat.From, player.Position) < reach;
    }

    private (Vector2, float) Best(Vector2 heading, bool dashing) => Directions
        .Select(direction => (direction, Cost: Cost(direction, dashing) + (direction == heading ? 0f : ChangeOfMind)))
        .MinBy(option => option.Cost);

    /// <summary>
    /// Moments weigh 1, 0.7, 0.49 and 0.343.
    /// </summary>
    private float Cost(Vector2 direction, bool dashing)
    {
        float cost = 0f, weight = 1f, shortfall = float.MaxValue;
        Vector2 from = player.Position;
        for (int moment = 1; moment <= Moments; moment++, weight *= Foresight)
        {
            float seconds = moment * MomentSeconds;
            Vector2 to = PlaceAfter(seconds, direction, dashing);
            // Both ends of the step are timed from the glance: with a picture 0.2 seconds old, the
            // first moment runs from 0.2 to 0.38. The gap is measured to the player's center, so
            // the body's radius comes off.
            foreach (Threat threat in threats)
                cost += weight * threat.Harm * Alarm(threat.Gap(from, age + seconds - MomentSeconds, to, age + seconds) - bodyRadius);
            // The nearest approach counts, so passing through the errand's place is as good as
            // stopping there.
            shortfall = MathF.Min(shortfall, Vector2.Distance(to, errand.Place) - errand.Distance);
            from = to;
        }

        // Judged at the last place alone. With a half size of 20, ending 17 from the center on one
        // axis is 2 into the margin and costs 0.12.
        Vector2 cornered = Vector2.Max(Vector2.Abs(from - player.Centre) - (player.HalfSize - new Vector2(WallMargin)), Vector2.Zero);
        return cost + errand.Urgency * MathF.Max(shortfall, 0f) + WallCost * (cornered.X + cornered.Y);
    }

    /// <summary>
    /// The dash comes first and walking fills the rest: with a dash of 0.2 seconds, 0.54 seconds
    /// are 0.2 of dash and 0.34 of walk. Clamping keeps the imagined place inside the arena, so
    /// pushing at a wall gains nothing.
    /// </summary>
    private Vector2 PlaceAfter(float seconds, Vector2 direction, bool dashing)
    {
        float dashed = dashing ? MathF.Min(seconds, player.DashSeconds) : 0f;
        Vector2 place = player.Position + direction * (player.DashSpeed * dashed + player.Speed * (seconds - dashed));
        return Vector2.Clamp(place, player.Centre - player.HalfSize, player.Centre + player.HalfSize);
    }
}
