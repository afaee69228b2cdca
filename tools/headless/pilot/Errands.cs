namespace Marrowgate.Headless;

/// <summary>Decides what is worth walking to: relief, water, a target, loot or the elevator.</summary>
internal sealed class Errands
{
    private const float SeeksReliefAt = 32f;
    private const float CalmAt = 6f;
    private const float ThirstyBelow = 0.6f;

    /// <summary>With nothing chasing, there is time to top up.</summary>
    private const float ThirstyAtLeisureBelow = 0.85f;

    private const float Pressing = 0.2f;
    private const float Worthwhile = 0.08f;
    private const float Idle = 0.01f;

    /// <summary>Loot flies in by itself from this close.</summary>
    private const float LootReach = 2.5f;

    /// <summary>The share of the weapon's range at which to fight, and the most that a person would keep away.</summary>
    private const float FightingRange = 0.8f;
    private const float FarthestStand = 5.5f;

    private bool isCalmingDown;

    public Errand Choose(PlayerController player, Glance glance, List<Component> fixtures)
    {
        (Vector2 place, float distance, float urgency) = Need(player, glance, fixtures) ?? Want(player, glance);
        Vector2[] detours =
        [
            .. fixtures.OfType<InteractiveObject>()
                .Where(equipment => equipment.IsAvailable && equipment.Position != place)
                .Select(equipment => equipment.Position),
        ];
        return new Errand(place, distance, urgency, detours);
    }

    private static Vector2? Nearest(IEnumerable<Vector2> places, Vector2 from) =>
        places.Select(place => (Vector2?)place).MinBy(place => Vector2.DistanceSquared(place!.Value, from));

    private static (Vector2, float, float) Want(PlayerController player, Glance glance)
    {
        Vector2 here = player.Position;
        float stand = MathF.Min(WeaponSystem.Instance!.Range * FightingRange, FarthestStand);
        if (glance.Boss is { } boss)
            return (boss, stand, Worthwhile);
        if (Nearest(glance.Loot.Where(loot => Vector2.Distance(loot, here) > LootReach), here) is { } nearest)
            return (nearest, 0f, Worthwhile);
        if (Nearest(glance.Enemies, here) is { } enemy)
            return (enemy, stand, Worthwhile);
        return glance.Elevator is { } door ? (door, 0f, Pressing) : (Vector2.Zero, FarthestStand, Idle);
    }

    private (Vector2, float, float)? Need(PlayerController player, Glance glance, List<Component> fixtures)
    {
        bool atLeisure = glance.Elevator is not null;
        float stress = StressSystem.Instance!.stress;
        isCalmingDown = stress > (isCalmingDown ? CalmAt : atLeisure ? SeeksReliefAt / 2f : SeeksReliefAt);
        if (isCalmingDown && Nearest(fixtures.OfType<ReliefZone>().Select(zone => zone.Position), player.Position) is { } relief)
            return (relief, 0.5f, Pressing);

        IEnumerable<Vector2> taps = fixtures.OfType<WaterDispenser>().Where(tap => tap.IsAvailable).Select(tap => tap.Position);
        bool thirsty = player.CurrentHP < player.MaxHP * (atLeisure ? ThirstyAtLeisureBelow : ThirstyBelow);
        return thirsty && Nearest(taps, player.Position) is { } water ? (water, 0f, Pressing) : null;
    }
}
