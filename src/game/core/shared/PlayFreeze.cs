/// <summary>
/// The one way to the time scale. Play stands still while any freezing screen is open, whatever scale is asked for
/// meanwhile, and goes on at the scale last asked for when the last one closes.
/// </summary>
public static class PlayFreeze
{
    private static readonly List<(Component Holder, SceneObject? Panel)> Screens = [];
    private static float playScale = 1f;

    /// <summary>Whether a freezing screen is open.</summary>
    public static bool IsFrozen => Screens.Count > 0;

    /// <summary>Who opened the screen that takes the clicks and keys.</summary>
    public static Component? Topmost => IsFrozen ? Screens[^1].Holder : null;

    public static void SetTimeScale(float scale)
    {
        playScale = scale;
        Apply();
    }

    /// <summary>Freezes play until <paramref name="holder"/> closes, and puts its panel over the screens already open.</summary>
    public static void Open(Component holder, SceneObject? panel = null)
    {
        Screens.RemoveAll(screen => screen.Holder == holder);
        Screens.Add((holder, panel));
        panel?.Transform.BringToFront();
        Apply();
    }

    /// <summary>Lets go. Play resumes at <paramref name="resumeAt"/>, or else at the scale it would have had.</summary>
    public static void Close(Component holder, float? resumeAt = null)
    {
        Screens.RemoveAll(screen => screen.Holder == holder);
        SetTimeScale(resumeAt ?? playScale);
    }

    public static bool IsOpen(Component holder) => Screens.Exists(screen => screen.Holder == holder);

    /// <summary>Whether a screen that someone other than <paramref name="holder"/> opened is up.</summary>
    public static bool IsOpenBesides(Component holder) =>
        Screens.Exists(screen => screen.Holder != holder && !screen.Holder.IsDestroyed);

    /// <summary>No screen outlives its scene.</summary>
    public static void ForgetScreens()
    {
        Screens.Clear();
        Apply();
    }

    private static void Apply()
    {
        Screens.RemoveAll(screen => screen.Holder.IsDestroyed);
        Interface.Modal = Screens.FindLast(screen => screen.Panel is not null).Panel;
#pragma warning disable RS0030 // This is the one place that may.
        Clock.TimeScale = IsFrozen ? 0f : playScale;
#pragma warning restore RS0030
    }
}
