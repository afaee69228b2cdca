namespace Marrowgate.Headless;

/// <summary>What footwork needs to know of the body it moves: where it is, how fast it goes, and where it must stay.</summary>
internal readonly record struct Mover(
    Vector2 Position, float BodyRadius, float Speed, float DashSpeed, float DashSeconds, Vector2 Centre, Vector2 HalfSize)
{
    public static Mover Of(PlayerController player) => new(
        player.Position,
        player.Get<CircleCollider>()!.Radius,
        player.MoveSpeed,
        player.dashForce,
        player.dashDuration,
        Vector2.Zero,
        new Vector2(player.arenaHalfSize));

    /// <summary>A co-op player's speed is the host's to know; its walk without gear is a fair guess.</summary>
    public static Mover Of(CoopPlayerNetwork player) => new(
        player.Position,
        player.Get<CircleCollider>()!.Radius * player.Transform.WorldScale.X,
        player.baseMoveSpeed,
        player.dashSpeed,
        player.dashDuration,
        (player.arenaMin + player.arenaMax) / 2f,
        (player.arenaMax - player.arenaMin) / 2f);
}
