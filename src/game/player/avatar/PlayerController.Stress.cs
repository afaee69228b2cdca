// What stress does to the controls: delay, drift, wrong turns, fake input and panic dashes.
public sealed partial class PlayerController
{
    private const float WidestStressTurn = 38f;

    private float controlLoss;
    private float inputDelayTimer;
    private Vector2 delayedInput;
    private float panicDriftTimer;
    private Vector2 panicDriftInput;
    private float fakeInputTimer;
    private Vector2 fakeInput;
    private float panicDashTimer;

    private static Vector2 RandomDirection => Chance.InsideUnitCircle.Normalized();

    /// <summary>
    /// Grows from 0.06 at the middle threshold to 0.68 at full stress; halfway it is 0.37. Without
    /// steering only 35 percent of that remains, about 0.13, until overload lifts it to at least
    /// 0.45.
    /// </summary>
    private static float DriftAmplitude(float stress, bool steering)
    {
        float amplitude = stress < Balance.midStressThreshold
            ? 0f
            : Maths.Lerp(0.06f, 0.68f, Maths.InverseLerp(Balance.midStressThreshold, Balance.maxStress, stress));
        if (steering)
            return amplitude;
        return stress >= Balance.overloadStressThreshold ? MathF.Max(amplitude, 0.45f) : amplitude * 0.35f;
    }

    /// <summary>
    /// Bends the input in layers: delay, drift, random turn, fake input. Each sets in at its own
    /// stress threshold, and the result is what the rest of the frame takes as movement.
    /// </summary>
    private Vector2 ApplyStressToInput(Vector2 input)
    {
        if (StressSystem.Instance is not { } meter)
            return input;
        controlLoss = meter.GetControlInstability();
        if (controlLoss <= 0f)
        {
            // Keeps the sample current while control is whole, so that the delay does not begin
            // with an old direction.
            delayedInput = input;
            panicDriftInput = Vector2.Zero;
            return input;
        }

        // Must follow the assignment of controlLoss, which sets its intervals, and precede the use
        // of delayedInput and panicDriftInput.
        TickDelayAndDrift(input);
        float stress = meter.stress;
        // Judged by the raw input, so drift alone does not pass for steering.
        bool steering = Steers(input);
        Vector2 bent = stress < Balance.midStressThreshold ? input : delayedInput;
        bent += panicDriftInput * DriftAmplitude(stress, steering);
        // Drawn anew on each call; a control loss of 0.5 allows up to 19 either way.
        if (steering && stress >= Balance.highStressThreshold)
            bent = bent.Rotated(Chance.Range(-WidestStressTurn, WidestStressTurn) * controlLoss);
        // Without steering the fake input weighs more, 0.65 against 0.38, so an overloaded avatar
        // wanders off by itself.
        if (stress >= Balance.overloadStressThreshold)
            bent = Maths.Lerp(bent, TickFakeInput(), steering ? 0.38f : 0.65f);
        return bent.LengthSquared() < DeadZoneSquared ? Vector2.Zero : bent.ClampedTo(1f);
    }

    /// <summary>
    /// More loss means older input but quicker changes of drift: at 0.5 the input is sampled every
    /// 0.1 seconds and the drift redrawn about every 0.27.
    /// </summary>
    private void TickDelayAndDrift(Vector2 input)
    {
        inputDelayTimer -= Clock.Delta;
        if (inputDelayTimer <= 0f)
        {
            delayedInput = input;
            inputDelayTimer = Maths.Lerp(0.04f, 0.16f, controlLoss);
        }

        panicDriftTimer -= Clock.Delta;
        if (panicDriftTimer <= 0f)
        {
            panicDriftInput = RandomDirection;
            panicDriftTimer = Maths.Lerp(0.45f, 0.08f, controlLoss);
        }
    }

    private Vector2 TickFakeInput()
    {
        fakeInputTimer -= Clock.Delta;
        if (fakeInputTimer <= 0f)
        {
            fakeInput = RandomDirection;
            fakeInputTimer = Chance.Range(0.12f, 0.28f);
        }

        return fakeInput;
    }

    private void TickPanicDash()
    {
        if (isLocked || isDashing || StressSystem.Instance is not { } meter)
            return;
        if (meter.stress < Balance.highStressThreshold)
        {
            // With the timer at zero, the next rise above the threshold rolls for a dash at once.
            panicDashTimer = 0f;
            return;
        }

        panicDashTimer -= Clock.Delta;
        if (panicDashTimer > 0f)
            return;
        float panic = Maths.InverseLerp(Balance.highStressThreshold, Balance.maxStress, meter.stress);
        // Set before the roll below, so a failed roll waits as long as a dash does. The wait lies
        // between 2.4 and 3.5 seconds at the threshold and between 0.65 and 1.15 at full stress.
        panicDashTimer = Chance.Range(Maths.Lerp(2.4f, 0.65f, panic), Maths.Lerp(3.5f, 1.15f, panic));
        if (meter.stress >= Balance.overloadStressThreshold || Chance.Value <= Maths.Lerp(0.15f, 0.55f, panic))
            PanicDash(panic);
    }

    private void PanicDash(float panic)
    {
        // A standing avatar has no direction to dash in and so gets a random one; a moving one
        // gets it with a chance of 50 to 95 percent.
        bool bolts = !IsMoving() || Chance.Value < Maths.Lerp(0.5f, 0.95f, panic);
        StartDash(bolts ? RandomDirection : movement.Normalized(), panicDash: true);
        PlayShake(panic > 0.65f ? CameraShakeTier.Medium : CameraShakeTier.Small);
    }
}
