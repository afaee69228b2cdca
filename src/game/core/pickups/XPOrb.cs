/// <summary>An orb of experience.</summary>
public sealed class XPOrb : Pickup
{
    private const float MagnetRange = 3f;
    private const float MoveSpeed = 8f;

    public int xpValue = 1;

    /// <summary>
    /// Unless pickupRange is larger, the orb starts within 3 units and flies at 3 + 8 = 11 a
    /// second.
    /// </summary>
    protected override void OnFrame() => FlyToPlayer(MagnetRange, MoveSpeed);

    protected override void Collect(Collider collector) => collector.Get<PlayerXP>()?.AddXP(xpValue);
}
