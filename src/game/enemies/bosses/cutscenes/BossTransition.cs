/// <summary>A boss intro without a comic: a fade to black, the stage's title and a zoom, all in real time.</summary>
public sealed class BossTransition : Component
{
    private const float ZoomedHold = 0.15f;

    public CanvasGroup? fade;
    public Label? bossTitle;
    public float fadeOutDuration = 0.45f;
    public float fadeInDuration = 0.35f;
    public float blackHoldDuration = 0.25f;
    public float zoomDuration = 0.25f;
    public float zoomMultiplier = 0.88f;

    public static BossTransition? Instance { get => field.Alive(); private set; }

    /// <summary>The steps of the intro; <paramref name="spawnRoutine"/> runs while the screen is black.</summary>
    public IEnumerator<Wait> PlayBossIntro(int level, IEnumerator<Wait>? spawnRoutine)
    {
        // Without a camera both zooms end at once, so the fallback size of 5 only keeps the sums
        // valid. With a size of 5 and the multiplier of 0.88 the view closes in to 4.4, and a
        // smaller orthographic size shows less of the world.
        Camera? camera = Camera.Main;
        float normalSize = camera?.OrthographicSize ?? 5f;
        float zoomedSize = normalSize * zoomMultiplier;
        PlayerController.Instance?.SetInputLocked(true);

        // The screen has to be fully black before the floor is swapped and the spawn routine runs,
        // or the player would see both happen.
        yield return Wait.For(Fade(0f, 1f, fadeOutDuration));
        yield return Wait.RealSeconds(blackHoldDuration);
        BackgroundManager.Instance?.SetBossByLevel(level);
        bossTitle?.Text = $"BOSS - STAGE {level}";
        bossTitle?.SceneObject.SetActive(true);
        if (spawnRoutine is not null)
            yield return Wait.For(spawnRoutine);

        yield return Wait.For(Zoom(camera, normalSize, zoomedSize));
        yield return Wait.For(Fade(1f, 0f, fadeInDuration));
        yield return Wait.RealSeconds(ZoomedHold);
        yield return Wait.For(Zoom(camera, zoomedSize, normalSize));
        bossTitle?.SceneObject.SetActive(false);
        // Input comes back only here, so a caller has to let the routine run to its end.
        PlayerController.Instance?.SetInputLocked(false);
    }

    protected override void OnCreate()
    {
        Instance = this;
        fade?.Alpha = 0f;
        bossTitle?.SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> Fade(float from, float to, float seconds)
    {
        // A missing fade group skips the fade but not the intro, which goes straight on to its
        // next step.
        if (fade is null)
            yield break;
        yield return Wait.For(Tween.OverRealTime(seconds, t => fade.Alpha = Maths.Lerp(from, to, t)));
        // Pins the end value, so the result doesn't depend on where the tween's last step fell.
        fade.Alpha = to;
    }

    private IEnumerator<Wait> Zoom(Camera? camera, float from, float to)
    {
        if (camera is null)
            yield break;
        yield return Wait.For(Tween.OverRealTime(zoomDuration, t => camera.OrthographicSize = Maths.Lerp(from, to, t)));
        camera.OrthographicSize = to;
    }
}
