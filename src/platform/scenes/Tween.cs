namespace Marrowgate.Platform.Scenes;

/// <summary>
/// The one easing loop: each frame, starting at once, adds the frame's time and hands over the fraction done,
/// ending on 1. Start it as a routine, or wait for it with <see cref="Wait.For"/>.
/// </summary>
public static class Tween
{
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply) => Run(seconds, apply, realTime: false);

    public static IEnumerator<Wait> OverRealTime(float seconds, Action<float> apply) => Run(seconds, apply, realTime: true);

    private static IEnumerator<Wait> Run(float seconds, Action<float> apply, bool realTime)
    {
        for (float elapsed = 0f; elapsed < seconds;)
        {
            elapsed += realTime ? Clock.RealDelta : Clock.Delta;
            apply(Maths.Clamp01(elapsed / seconds));
            yield return Wait.Frame;
        }
    }
}
