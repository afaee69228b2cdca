// The anxious thoughts that drift in from the sides of the screen, in real time.
public sealed partial class StressSystem
{
    private const float ShortestPanicTextInterval = 0.05f;
    private const float PanicTextMargin = 18f;

    /// <summary>The share of the screen's width, at each side, in which a phrase starts.</summary>
    private const float PanicTextBand = 0.28f;

    private const float PanicTextOpacity = 0.45f;

    public bool showStressPanicText = true;
    public float panicTextStartStress = 55f;
    public float panicTextLifetime = 2f;
    public int panicTextFontSize = 15;
    public int maxActivePanicTexts = 16;
    public float minPanicTextSpawnInterval = 0.18f;
    public float maxPanicTextSpawnInterval = 0.65f;
    public Color panicTextColor = new(1f, 0.93f, 0.78f);

    public string[] panicTextMessages =
    [
        "DEADLINE MISSED", "OVERTIME APPROVED", "HR IS WATCHING", "MEETING IN 5 MINUTES", "TASK REOPENED",
        "URGENT URGENT URGENT", "NO BREAKS LEFT", "PERFORMANCE REVIEW", "EMAIL OVERLOAD", "BOSS IS CALLING",
        "WHERE IS THE REPORT?", "LOW PRODUCTIVITY", "COFFEE MACHINE EMPTY", "PRINTER JAMMED", "YOU FORGOT TO REPLY",
        "INBOX FULL", "FINAL WARNING", "TEAM SYNC NOW", "ANOTHER REVISION", "CLIENT IS WAITING",
        "UNPAID OVERTIME", "MONDAY NEVER ENDS", "SYSTEM ERROR", "SPREADSHEET CORRUPTED", "CEO NEEDS THIS NOW",
        "TOXIC WORKFLOW", "PROMOTION DENIED", "LUNCH BREAK CANCELED", "YOU ARE REPLACEABLE", "BACK TO WORK",
    ];

    private readonly List<PanicTextInstance> activePanicTexts = new(12);
    private float nextPanicTextTime;

    internal IReadOnlyList<PanicTextInstance> ActivePanicTexts => activePanicTexts;

    /// <summary>
    /// Places one phrase without looking at the switch, the limit or an empty phrase list;
    /// UpdatePanicTexts checks those before it calls.
    /// </summary>
    public void SpawnPanicText(float now, float pressure)
    {
        bool fromLeft = Chance.Value < 0.5f;
        float fromEdge = Chance.Range(PanicTextMargin, PanicTextBand * Screen.Width);
        // The right side mirrors the left: on a screen 1000 wide, a phrase starts between 18 and
        // 280 or between 720 and 982.
        var start = new Vector2(fromLeft ? fromEdge : Screen.Width - fromEdge, Chance.Range(0.16f, 0.82f) * Screen.Height);
        // The sign sends the phrase towards the middle from either side, while chance decides
        // whether it rises or sinks.
        var drift = new Vector2(Chance.Range(42f, 92f) * (fromLeft ? 1f : -1f), Chance.Range(-34f, 34f));
        // Speed grows with pressure, from 0.75 of the drift at 0 to 1.25 of it at 1. The floor
        // under the lifetime keeps OpacityOf from dividing by zero.
        activePanicTexts.Add(new PanicTextInstance(
            message: Chance.Pick(panicTextMessages),
            startPosition: start,
            velocity: drift * (0.75f + 0.5f * pressure),
            startTime: now,
            lifetime: MathF.Max(0.25f, panicTextLifetime),
            wobble: Chance.Range(0f, 100f),
            fontSize: Math.Max(9, panicTextFontSize + Chance.Range(-2, 2))));
    }

    private void UpdatePanicTexts()
    {
        float now = Clock.RealTime;
        // Comes before the checks, so old phrases still go while no new one may come, and the room
        // they leave counts in this same frame.
        activePanicTexts.RemoveAll(static text => text.Age >= text.lifetime);

        float start = SetOr(panicTextStartStress, 80f);
        // A start at or above maxStress brings no phrases, even when the meter is full.
        bool isPanicking = showStressPanicText && Clock.TimeScale > 0f && stress >= start && maxStress > start;
        bool hasRoom = activePanicTexts.Count < Math.Max(1, maxActivePanicTexts);
        if (!isPanicking || !hasRoom || panicTextMessages.Length == 0 || now < nextPanicTextTime)
            return;

        float pressure = PressureFrom(start);
        // The floor under both intervals keeps a setting of 0 from leaving no gap at all between
        // phrases.
        float slowest = MathF.Max(ShortestPanicTextInterval, maxPanicTextSpawnInterval);
        float fastest = MathF.Max(ShortestPanicTextInterval, minPanicTextSpawnInterval);
        // With the default settings and a maximum of 100, stress 77.5 gives a pressure of 0.5 and
        // so 0.415 seconds, which chance spreads over about 0.31 to 0.52.
        nextPanicTextTime = now + Maths.Lerp(slowest, fastest, pressure) * Chance.Range(0.75f, 1.25f);
        SpawnPanicText(now, pressure);
    }

    private void DrawPanicTexts(Overlay overlay)
    {
        // Switching the effect off hides living phrases at once, though UpdatePanicTexts goes on
        // removing them as they age.
        if (!showStressPanicText)
            return;
        foreach (PanicTextInstance text in activePanicTexts)
            overlay.Text(Rect.Around(text.Center, Vector2.Zero), text.message, text.fontSize, panicTextColor.WithAlpha(OpacityOf(text, overlay)));
    }

    /// <summary>Faint from the start and fading out, and gone while it crosses a relief zone's sign.</summary>
    internal float OpacityOf(PanicTextInstance text, Overlay overlay)
    {
        // Measured at the phrase's own font size, because DrawPanicTexts draws around a point and
        // has no extent to compare with the signs.
        float behindSigns = ReliefZone.SignOverlap(Rect.Around(text.Center, overlay.Measure(text.message, text.fontSize)));
        return PanicTextOpacity * (1f - Maths.Smooth(text.Age / text.lifetime)) * panicTextColor.A * (1f - behindSigns);
    }
}
