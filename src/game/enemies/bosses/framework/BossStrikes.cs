/// <summary>How a boss's attacks find and hit the player.</summary>
public static class BossStrikes
{
    private static readonly List<Collider> Found = [];

    /// <summary>The player, when its collider touches a circle.</summary>
    public static PlayerController? PlayerWithin(Vector2 center, float radius) =>
        PlayerAmong(Physics.OverlapCircle(center, radius, Found, Layers.PlayersOnly));

    public static PlayerController? PlayerOnRay(Vector2 origin, Vector2 direction, float range) =>
        PlayerAmong(Physics.Raycast(origin, direction, range, Layers.PlayersOnly));

    /// <summary>Hits a player inside a circle, and throws them outwards.</summary>
    public static void Slam(Vector2 center, float radius, int damage, float knockback)
    {
        if (PlayerWithin(center, radius) is { } player)
            player.TryTakeEnemyDamage(damage, true, (player.Position - center).Normalized() * knockback);
    }

    private static PlayerController? PlayerAmong(List<Collider> colliders)
    {
        foreach (Collider collider in colliders)
        {
            if (collider.TaggedPlayer() is { } player)
                return player;
        }

        return null;
    }
}
