/// <summary>One aimed shot that stuns.</summary>
public sealed class StunShotAbility : ShootingAbility
{
    public float stunDuration = 0.4f;

    protected override void OnActivated()
    {
        if (FireAtPlayer() is { } bullet)
            (bullet.applyStun, bullet.stunDuration) = (true, stunDuration);
        Deactivate();
    }
}
