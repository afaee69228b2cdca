// The bar's fill, colour, fading and agitation.
public sealed partial class StressUI
{
    private const float NextToNothing = 0.01f;

    public bool smoothFill = true;
    public float fillLerpSpeed = 12f;
    public bool hideWhenEmpty = true;
    public float visibilityLerpSpeed = 12f;
    public bool tintFillByStress = true;
    public Color calmColor = new(0.35f, 1f, 0.45f);
    public Color stressedColor = new(1f, 0.85f, 0.25f);
    public Color panicColor = new(1f, 0.2f, 0.15f);
    public float shakeThreshold = 60f;
    public float shakeAmplitude = 0.035f;
    public float shakeFrequency = 30f;
    public float panicPulseScale = 0.12f;
    public float panicPulseSpeed = 6f;

    private float currentFillAmount;
    private float currentAlpha = 1f;
    private Vector2 baseScale;
    private Vector2 feedbackOffset;

    /// <summary>
    /// Two ramps that meet at the panic threshold. With a threshold of 80 and a maximum of 100, a
    /// share of 0.4 is halfway from calm to stressed, and 0.9 is halfway from stressed to panic.
    /// </summary>
    private Color FillColor
    {
        get
        {
            float panicShare = panicThreshold / maxStress;
            return NormalizedStress < panicShare
                ? Color.Lerp(calmColor, stressedColor, Maths.InverseLerp(0f, panicShare, NormalizedStress))
                : Color.Lerp(stressedColor, panicColor, Maths.InverseLerp(panicShare, 1f, NormalizedStress));
        }
    }

    protected override void OnFrame()
    {
        // A blend of 1 jumps straight to the goal, which is how the smoothing is turned off.
        ShowFill(smoothFill ? Easing(fillLerpSpeed) : 1f);
        Agitate();
        ShowVisibility(hideWhenEmpty ? Easing(visibilityLerpSpeed) : 1f);
    }

    private void ShowFill(float blend)
    {
        // Only the length eases. FillColor reads the real stress, so the tint can run ahead of the
        // bar.
        currentFillAmount = Maths.Lerp(currentFillAmount, NormalizedStress, blend);
        fillImage?.Fill = FillMode.Horizontal;
        fillImage?.FillAmount = currentFillAmount;
        if (tintFillByStress)
            fillImage?.Color = FillColor;
    }

    private void Agitate()
    {
        float phase = Clock.Time * shakeFrequency;
        // Two separate paths through the noise keep the axes from moving together. Doubling and
        // subtracting one centres the result, so noise of 0.5 means no offset.
        Vector2 jitter = 2f * new Vector2(Maths.Noise(phase, 0.13f), Maths.Noise(0.37f, phase)) - Vector2.One;
        // With the default settings the shake is 0 up to stress 60, half at 80 and full at 100.
        float shake = stress > shakeThreshold ? Maths.InverseLerp(shakeThreshold, maxStress, stress) : 0f;
        feedbackOffset = jitter * shakeAmplitude * shake;
        // When the whole bar shakes, OnLateFrame adds the offset to the followed position instead;
        // a local position set here would work against the following.
        if (!ShakesAsAWhole)
            barRoot?.LocalPosition = feedbackOffset;

        // Swings the scale between 0.88 and 1.12 by default, about once a second. It is always
        // worked out from baseScale, so the throbs don't add up.
        float throb = stress > panicThreshold ? panicPulseScale * MathF.Sin(Clock.Time * panicPulseSpeed) : 0f;
        Transform.LocalScale = baseScale * (1f + throb);
    }

    private void ShowVisibility(float blend)
    {
        bool isShown = !hideWhenEmpty || stress > NextToNothing;
        // Without a canvas group there is no alpha to fade, so the canvas is switched on or off at
        // once.
        if (canvasGroup is null)
        {
            canvas?.Enabled = isShown;
            return;
        }

        canvasGroup.Alpha = currentAlpha = Maths.Lerp(currentAlpha, isShown ? 1f : 0f, blend);
        canvasGroup.Interactable = currentAlpha > NextToNothing;
        canvasGroup.TakesPointer = false;
    }
}
