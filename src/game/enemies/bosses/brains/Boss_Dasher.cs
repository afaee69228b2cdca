/// <summary>Stalks the player and swells into a dash every few seconds. It drives its body itself, past any slow.</summary>
public sealed class Boss_Dasher : BossBrain
{
    private const float DashDuration = 0.25f;
    private const float DashSwell = 1.3f;
    private const float SwellSeconds = 0.2f;
    private const float Phase2Swell = 1.5f;

    private Body? rb;
    private float dashCooldown = 2.5f;
    private float dashSpeed = 14f;
    private float dashTimer;
    /// <summary>
    /// Seconds left of the dash; above zero, Think only carries the dash on.
    /// </summary>
    private float dashTime;
    private Vector2 dashDir;
    /// <summary>
    /// The product of the factors since the last reset: a dash that begins phase two still swollen
    /// reaches 1.3 * 1.5 = 1.95.
    /// </summary>
    private float swell = 1f;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        rb = Get<Body>();
    }

    protected override void Think(EnemyController enemy, Vector2 target)
    {
        if (dashTime > 0f)
        {
            dashTime -= Clock.Delta;
            // The step that uses up the time stops the body, and the chase resumes a frame later.
            // The cooldown stands still during a dash, because IsDue is not reached.
            rb?.Velocity = dashTime > 0f ? dashDir * dashSpeed : Vector2.Zero;
        }
        else if (IsDue(ref dashTimer, dashCooldown))
        {
            StartDash(target);
        }
        else
        {
            rb?.Velocity = Towards(target) * enemy.speed * (IsPhase2 ? 1.2f : 0.6f);
        }
    }

    protected override void EnterPhase2()
    {
        dashCooldown *= 0.6f;
        dashSpeed *= 1.3f;
        Log.Info("🔥 DASHER PHASE 2");
        Swell(Phase2Swell);
    }

    private void StartDash(Vector2 target)
    {
        float scatter = IsPhase2 ? 0.4f : 0.2f;
        // The aim is fixed here and does not follow the player. A scatter of 0.2 turns it by at
        // most about 12 degrees, and 0.4 by about 24.
        dashDir = (Towards(target) + Chance.InsideUnitCircle * scatter).Normalized();
        dashTime = DashDuration;
        Swell(DashSwell);
        // Slightly shorter than the dash's 0.25 seconds, so the size drops back just before the
        // dash ends.
        After(SwellSeconds, ResetScale);
    }

    private void Swell(float factor) => ScaleLayers.Set(Transform, this, swell *= factor);

    private void ResetScale()
    {
        swell = 1f;
        ScaleLayers.Clear(Transform, this);
    }
}
