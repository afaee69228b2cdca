namespace Marrowgate.Headless;

/// <summary>
/// Plays one peer of a co-op game through keys and clicks alone: it goes through the profile and the lobby, then fights
/// in the arena after a human's reaction time, between the frames of its game. Each game has its own.
/// </summary>
public sealed partial class CoopPilot
{
    private const float ThirstyBelow = 0.5f;
    private const float Pressing = 0.2f;
    private const float Worthwhile = 0.08f;
    private const float Idle = 0.01f;
    private const float FightingRange = 0.8f;
    private const float FarthestStand = 5.5f;
    private const float ReadingSeconds = 1f;

    private static CoopPilot? flying;

    private readonly HeadlessHost host;
    private readonly Reflexes reflexes;
    private readonly Hindsight hindsight;
    private readonly CoopEyes eyes = new();
    private Vector2 heading;
    private double nextMove;

    private CoopPilot(HeadlessHost host, Reflexes reflexes) =>
        (this.host, this.reflexes, hindsight) = (host, reflexes, new Hindsight(reflexes));

    /// <summary>From now on, the player of this game is in the pilot's hands whenever it stands in the arena.</summary>
    public static void TakeOver(HeadlessHost host, Reflexes? reflexes = null)
    {
        if (flying is not null)
            flying.host.Stepped -= flying.Think;
        flying = new CoopPilot(host, reflexes ?? Reflexes.Competent);
        host.Stepped += flying.Think;
    }

    private static Vector2? Nearest(IEnumerable<Vector2> places, Vector2 from) =>
        places.Select(place => (Vector2?)place).MinBy(place => Vector2.DistanceSquared(place!.Value, from));

    private static Errand Choose(CoopPlayerNetwork player, Glance glance)
    {
        InteractiveObject[] equipment = [.. World.FindAll<InteractiveObject>().Where(thing => thing.IsAvailable)];
        (Vector2 place, float distance, float urgency) = Need(player, equipment) ?? Want(player, glance);
        return new Errand(place, distance, urgency, [.. equipment.Select(thing => thing.Position).Where(spot => spot != place)]);
    }

    private static (Vector2, float, float)? Need(CoopPlayerNetwork player, InteractiveObject[] equipment)
    {
        bool thirsty = player.HP.Value < player.MaxHP.Value * ThirstyBelow;
        return thirsty && Nearest(equipment.OfType<WaterDispenser>().Select(tap => tap.Position), player.Position) is { } water
            ? (water, 0f, Pressing)
            : null;
    }

    private static (Vector2, float, float) Want(CoopPlayerNetwork player, Glance glance)
    {
        float stand = MathF.Min(Reach(player) * FightingRange, FarthestStand);
        if (glance.Boss is { } boss)
            return (boss, stand, Worthwhile);
        return Nearest(glance.Enemies, player.Position) is { } enemy
            ? (enemy, stand, Worthwhile)
            : ((player.arenaMin + player.arenaMax) / 2f, FarthestStand, Idle);
    }

    /// <summary>The host works out each player's reach, but a player knows the weapon in hand from the armory.</summary>
    private static float Reach(CoopPlayerNetwork player) =>
        MathF.Max(player.attackRange, player.weaponList.WithId(player.EquippedWeaponId.Value.ToString())?.range ?? 0f);

    private void Think()
    {
        if (host.Seconds < nextMove)
            return;
        nextMove = host.Seconds + reflexes.SecondsPerMove;
        if (SceneManager.ActiveScene != SceneRoutes.CoopGame || CoopPlayerNetwork.Local is not { IsAlive: true } player)
        {
            (heading, nextMove) = (Vector2.Zero, host.Seconds);
            hindsight.Forget();
            HeadlessHost.HoldKeysTowards(Vector2.Zero);
            return;
        }

        Mover body = Mover.Of(player);
        Glance glance = hindsight.Recall(eyes.Look(player, body.BodyRadius));
        (heading, bool dash) = new Footwork(body, glance, Choose(player, glance))
            .Choose(heading, mayDash: reflexes.Dashes && player.IsDashReady);
        HeadlessHost.HoldKeysTowards(heading);
        if (dash)
        {
            Input.Press(Key.Space);
            Input.Release(Key.Space);
        }
    }
}
