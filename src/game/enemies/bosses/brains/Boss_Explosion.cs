/// <summary>Swells and then bursts, every three seconds, hurting a player who is still close.</summary>
public sealed class Boss_Explosion : Component
{
    private const float Cooldown = 3f;
    private const float WarningTime = 0.7f;
    private const float Swell = 1.3f;
    private const float Radius = 3f;
    private const int Damage = 10;

    private GroundMark? warning;
    private float timer;
    private bool isCharging;

    protected override void OnFrame()
    {
        // The timer runs whether or not a player is there. Each round is quiet until 2.3 seconds,
        // charges until 3 and then bursts.
        timer += Clock.Delta;
        if (timer >= Cooldown)
            Explode();
        else if (timer >= Cooldown - WarningTime)
            Charge();
    }

    private void Charge()
    {
        // The flag lets the scale be set once per round, while the mark below is redrawn in each
        // frame of the charge.
        if (!isCharging)
            ScaleLayers.Set(Transform, this, Swell);
        isCharging = true;
        warning ??= GroundMark.Create("Explosion_Telegraph", Transform);
        warning.Grow(Radius, GroundMark.Danger, Maths.InverseLerp(Cooldown - WarningTime, Cooldown, timer));
    }

    private void Explode()
    {
        (timer, isCharging) = (0f, false);
        // Distance is measured only at the burst, so a player who leaves the radius during the
        // warning is not hurt.
        BossStrikes.PlayerWithin(Position, Radius)?.TakeDamage(Damage);
        ScaleLayers.Clear(Transform, this);
        warning?.Hide();
        GroundMark.Flash(Transform, Radius);
    }
}
