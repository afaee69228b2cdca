/// <summary>A few quick shots that sweep across the player.</summary>
public sealed class ShootBurstAbility : ShootingAbility
{
    public int shotsPerBurst = 3;
    public float shotInterval = 0.1f;
    public float spreadAngle = 14f;

    public ShootBurstAbility() => projectileSpeed = 9f;

    protected override void OnActivated() => StartRoutine(Burst());

    private IEnumerator<Wait> Burst()
    {
        for (int shot = 0; shot < shotsPerBurst; shot++)
        {
            FireAtPlayer(FanAngle(shot, shotsPerBurst, spreadAngle));
            yield return Wait.Seconds(shotInterval);
        }

        Deactivate();
    }
}
