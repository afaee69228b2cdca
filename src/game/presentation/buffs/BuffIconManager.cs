/// <summary>The row of icons that shows what strengthens the player right now, each known by its buff's id.</summary>
public sealed partial class BuffIconManager : Component
{
    private const int OwnCanvasOrder = 200;
    /// <summary>
    /// Keeps the total above zero, since RunDown divides by it.
    /// </summary>
    private const float ShortestTimedIcon = 0.05f;

    public Template? iconPrefab;
    public Transform? iconRoot;

    /// <summary>
    /// May still hold icons that were destroyed elsewhere, so lookups go through IconOf, which
    /// passes over them.
    /// </summary>
    private readonly Dictionary<string, BuffIconUI> icons = [];
    /// <summary>
    /// Kept apart from the icons, so that a timer can outlive its icon.
    /// </summary>
    private readonly Dictionary<string, Routine> timedRoutines = [];

    public static BuffIconManager? Instance { get => field.Alive(); private set; }

    /// <summary>
    /// Inactive managers are searched as well, since one of them may not have announced itself as
    /// the instance yet; a new one is made only when the search finds none.
    /// </summary>
    public static BuffIconManager EnsureInstance() =>
        Instance ?? World.Find<BuffIconManager>(includeInactive: true) ?? new SceneObject("BuffIconManager").Add<BuffIconManager>();

    public void ShowOrRefresh(BuffIconData? data, int level = 1, int stacks = 1, float cooldownNormalized = 0f, bool active = false)
    {
        if (string.IsNullOrEmpty(data?.buffId))
            return;
        // An icon is reused while it lives; a missing or destroyed one is replaced under the same
        // id.
        BuffIconUI icon = IconOf(data.buffId) ?? (icons[data.buffId] = CreateIcon());
        icon.Bind(data, level, stacks, cooldownNormalized, active);
    }

    public void ShowRuntime(
        string? buffId, string shortLabel, Color tint, int level = 1, int stacks = 1, float cooldownNormalized = 0f, bool active = false)
    {
        if (!string.IsNullOrEmpty(buffId))
            ShowOrRefresh(GetOrCreateRuntimeData(buffId, shortLabel, tint), level, stacks, cooldownNormalized, active);
    }

    /// <summary>Shows an icon that runs down over some seconds of game time and then goes. Showing it again starts it afresh.</summary>
    public void ShowTimedRuntime(string? buffId, string shortLabel, Color tint, float duration, int level = 0, int stacks = 1)
    {
        if (string.IsNullOrEmpty(buffId))
            return;
        // Two timers on one id would both write to the icon, and the older would hide it while the
        // newer still had time left.
        StopTimer(buffId);
        timedRoutines[buffId] = StartRoutine(RunDown(buffId, shortLabel, tint, MathF.Max(duration, ShortestTimedIcon), level, stacks));
    }

    public void Pulse(string? buffId) => IconOf(buffId)?.PlayPulse();

    /// <summary>Celebrates on the buff's icon or, when it has none, on the status line.</summary>
    public void PlayLevelUpFeedback(string? buffId, string message, Color color)
    {
        if (string.IsNullOrEmpty(buffId))
            return;
        if (IconOf(buffId) is { } icon)
            icon.PlayLevelUpPulse(message, color);
        else
            GameplayFeedback.ShowStatus(message, color);
    }

    public void Hide(string? buffId)
    {
        if (string.IsNullOrEmpty(buffId))
            return;
        // The timer goes first, because its next frame would bring the icon back. RunDown also
        // ends up here and so stops its own routine, which has nothing left to do by then.
        StopTimer(buffId);
        if (icons.Remove(buffId, out BuffIconUI? icon))
            icon.SceneObject.Destroy();
    }

    /// <summary>Timers keep running, and bring their icons back.</summary>
    public void HideAll()
    {
        foreach (BuffIconUI icon in icons.Values)
            icon.SceneObject.Destroy();
        // With the entries gone, the next Show of a running timer finds no icon and creates one.
        icons.Clear();
    }

    protected override void OnCreate()
    {
        // The first manager stays. The newcomer destroys its whole scene object and must return,
        // or it would still take over as the instance.
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        EnsureBootstrap();
    }

    /// <summary>
    /// A dictionary refuses a null key, so null becomes the empty id, under which ShowOrRefresh
    /// never stores anything.
    /// </summary>
    private BuffIconUI? IconOf(string? buffId) => icons.GetValueOrDefault(buffId ?? "").Alive();

    private void StopTimer(string buffId)
    {
        if (timedRoutines.Remove(buffId, out Routine? timer))
            timer.Stop();
    }

    /// <summary>
    /// Binds the icon anew on each frame with the share of time left: of 4 seconds, 1 elapsed gives
    /// 1 - 1/4 = 0.75. Elapsed time grows by the game clock's delta.
    /// </summary>
    private IEnumerator<Wait> RunDown(string buffId, string shortLabel, Color tint, float total, int level, int stacks)
    {
        void Show(float elapsed) => ShowRuntime(buffId, shortLabel, tint, level, stacks, 1f - elapsed / total, active: true);

        // Shown before the pulse, which does nothing for a buff without an icon.
        Show(0f);
        Pulse(buffId);
        for (float elapsed = 0f; elapsed < total; elapsed += Clock.Delta)
        {
            Show(elapsed);
            yield return Wait.Frame;
        }

        Hide(buffId);
    }

    /// <summary>
    /// The template is optional, and so is the icon component on it: a plain object stands in for
    /// the one, and GetOrAdd supplies the other.
    /// </summary>
    private BuffIconUI CreateIcon()
    {
        Transform row = EnsureBootstrap();
        return (iconPrefab?.Spawn(parent: row) ?? SceneObject.Ui("BuffIcon", row)).GetOrAdd<BuffIconUI>();
    }

    /// <summary>
    /// Keeps a row that was assigned or made earlier and builds one only when it is missing or
    /// destroyed, so it can be called before every new icon.
    /// </summary>
    private Transform EnsureBootstrap() => iconRoot = iconRoot.Alive() ?? CreateRow();

    private static LayoutRect CreateRow()
    {
        // An inactive canvas would keep the row from showing, so it is passed over for an overlay
        // of the manager's own.
        Canvas canvas = UiKit.FirstCanvas() is { SceneObject.IsActive: true } first
            ? first
            : Canvas.CreateOverlay("BuffIconCanvas", OwnCanvasOrder);
        SceneObject row = SceneObject.Ui("BuffIconRoot", canvas.Transform);
        row.Add(new LayoutStack { Horizontal = true, Spacing = 12f, FitsWidth = true, FitsHeight = true });
        return row.Rect.Place(Alignment.TopLeft, 24f, -84f, 0f, 0f);
    }
}
