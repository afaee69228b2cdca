/// <summary>Plays the full-screen comic before and after each boss, with play frozen. It outlives scenes.</summary>
public sealed partial class BossCutsceneManager : Component
{
    private const float ShortestFade = 0.01f;
    private const float ComicPixelsPerUnit = 100f;

    private static readonly Key[] SkipKeys = [Key.Pointer, Key.Space, Key.Enter, Key.KeypadEnter];

    public BossCutsceneData?[] cutscenes = [.. Enum.GetValues<BossType>().Select(type => new BossCutsceneData { bossType = type })];
    public bool createUiIfMissing = true;
    public float fadeDuration = 0.35f;
    public float displayDuration = 2.5f;

    /// <summary>
    /// Keeps misses as null too, so a comic that does not exist is searched for only once.
    /// </summary>
    private readonly Dictionary<string, Sprite?> fallbackSpriteCache = [];
    /// <summary>
    /// Set by Skip, watched by the fades and the display wait, and cleared at both ends of a
    /// cutscene.
    /// </summary>
    private bool skipRequested;

    /// <summary>
    /// A destroyed instance reads as null, which lets EnsureInstance go on to find or create
    /// another.
    /// </summary>
    public static BossCutsceneManager? Instance { get => field.Alive(); private set; }

    public bool IsPlaying { get; private set; }

    public static BossCutsceneManager EnsureInstance() =>
        Instance ?? World.Find<BossCutsceneManager>() ?? new SceneObject(nameof(BossCutsceneManager)).Add<BossCutsceneManager>();

    /// <summary>
    /// An index out of range takes the nearest end: -1 gives the boss of value 0, and anything past
    /// the last gives CEODesk.
    /// </summary>
    public static BossType GetBossTypeForIndex(int bossIndex) => (BossType)Maths.Clamp(bossIndex, 0, (int)BossType.CEODesk);

    /// <summary>Calls back exactly once: when the comic is over, or at once when it cannot be played.</summary>
    public void PlayIntro(BossType bossType, Action? onComplete) =>
        Play(EntryFor(bossType)?.introSprite ?? LoadComic($"{bossType}_Intro"), onComplete);

    /// <inheritdoc cref="PlayIntro"/>
    public void PlayDefeat(BossType bossType, Action? onComplete) =>
        Play(EntryFor(bossType)?.defeatSprite ?? LoadComic($"{bossType}_Defeat"), onComplete);

    /// <summary>
    /// Copies IsPlaying instead of setting true, so a call while nothing plays leaves no request
    /// behind.
    /// </summary>
    public void Skip() => skipRequested = IsPlaying;

    protected override void OnCreate()
    {
        // A surplus copy leaves here, before it can replace Instance or touch the screen.
        if (!Singletons.IsTheOne(this, Instance))
            return;

        Instance = this;
        SceneObject.KeepAcrossScenes();
        if (createUiIfMissing)
            BuildUi();
        // Also needed after BuildUi, which leaves the parts switched on.
        HideUi();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        if (bossCutsceneCanvas.Alive() is not { } root)
        {
            // The scene has changed under the comic.
            Skip();
            return;
        }

        // A screen that opens meanwhile is hidden by the comic, so it waits its turn.
        if (PlayFreeze.Topmost != this)
            PlayFreeze.Open(this, root.SceneObject);
        // Exists stops at the first key whose press is taken, so the remaining keys are not asked
        // in that frame.
        if (Array.Exists(SkipKeys, Input.TakePress))
            Skip();
    }

    private BossCutsceneData? EntryFor(BossType bossType) => Array.Find(cutscenes, entry => entry?.bossType == bossType);

    private Sprite? LoadComic(string name)
    {
        string path = "BossCutscenes/" + name;
        if (fallbackSpriteCache.TryGetValue(path, out Sprite? comic))
            return comic;
        // Tries a sprite first and then a plain texture, which is wrapped in a sprite. The result
        // is cached even when both are missing.
        return fallbackSpriteCache[path] = Assets.Load<Sprite>(path)
            ?? (Assets.Load<Texture>(path) is { } texture ? new Sprite(texture, ComicPixelsPerUnit) { Name = name } : null);
    }

    private void Play(Sprite? comic, Action? onComplete)
    {
        if (comic is not null && !IsPlaying)
        {
            StartRoutine(Cutscene(comic, onComplete));
            return;
        }

        // Two cases arrive here: no comic, which passes silently, and a cutscene already running,
        // which is logged. Requests are not queued; both call back at once.
        if (comic is not null)
            Log.Warning("BossCutsceneManager: cutscene already playing; duplicate request ignored.");
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> Cutscene(Sprite comic, Action? onComplete)
    {
        (IsPlaying, skipRequested) = (true, false);
        // Must be read before the freeze opens, so that it reports only a stop that was already in
        // force.
        bool wasStopped = Clock.TimeScale <= 0f;
        PlayFreeze.Open(this, ShowUi());
        PlayerController.Instance?.SetInputLocked(true);

        // The comic is put up and taken down under full black, so neither change is seen. Four
        // fades of 0.35 seconds and 2.5 of display make about 3.9 seconds by default.
        yield return Fade(0f, 1f);
        ShowComic(comic);
        yield return Fade(1f, 0f);
        float shownUntil = Clock.RealTime + displayDuration;
        // Measured in real time, because game time may stand still while play is frozen.
        yield return Wait.Until(() => skipRequested || Clock.RealTime >= shownUntil);
        yield return Fade(0f, 1f);
        ShowComic(null);
        yield return Fade(1f, 0f);

        HideUi();
        PlayerController.Instance?.SetInputLocked(false);
        PlayFreeze.Close(this, wasStopped ? 1f : null);
        (IsPlaying, skipRequested) = (false, false);
        // Comes last, when IsPlaying is false again and input is unlocked, so the callback may
        // itself start another cutscene.
        onComplete?.Invoke();
    }

    /// <summary>Takes no time after a skip, so that the rest of the cutscene passes within that frame.</summary>
    private Wait Fade(float from, float to) => Wait.For(UnlessSkipped(
        Tween.OverRealTime(MathF.Max(fadeDuration, ShortestFade), t => SetFade(Maths.Lerp(from, to, t)))));

    private IEnumerator<Wait> UnlessSkipped(IEnumerator<Wait> steps)
    {
        // The flag is checked before each step, so a skip cuts a running fade short and lets later
        // ones end without a step. The alpha may stop halfway; HideUi sets it back to 0.
        while (!skipRequested && steps.MoveNext())
            yield return steps.Current;
    }
}
