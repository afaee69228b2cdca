/*
 * Covers what leads into a boss fight: the comic that freezes play until it ends or is skipped,
 * the spawner that places the boss, and the camera transition. Play asks the manager for a comic
 * with a callback that raises completions, so tests read that counter together with
 * Clock.TimeScale to tell a running comic from a finished one. xUnit builds a new instance for
 * each test, so ring and completions start fresh, and Dispose closes the ring.
 */
namespace Marrowgate.Tests.Game;

public sealed class BossCutsceneTests : IDisposable
{
    private readonly BossRing ring = new();
    private int completions;

    private const string DesktopSkip = "CLICK OR PRESS SPACE TO SKIP";

    private static BossCutsceneManager Cutscenes => BossCutsceneManager.EnsureInstance();

    [Theory]
    [InlineData(false, DesktopSkip, "TAP TO SKIP")]
    [InlineData(true, "TAP TO SKIP", DesktopSkip)]
    public void TheSkipHintSpeaksOfWhatTheDeviceHas(bool phone, string shown, string hidden)
    {
        Application.IsPhone = phone;
        Play();
        ring.Game.Step();
        Assert.Equal((true, false), (ring.Game.Shows(shown), ring.Game.Shows(hidden)));
    }

    [Fact]
    public void AComicFreezesPlayForItsLengthAndASecondRequestPassesAtOnce()
    {
        Play();
        Play();
        // The second request completes at once and leaves the first comic running; its end,
        // between 3.8 and 4.05 s, brings the second completion.
        Assert.Equal((1, 0f, true), (completions, Clock.TimeScale, ring.Player.IsLocked));

        ring.Game.Run(3.8f);
        Assert.Equal(1, completions);
        ring.Game.Run(0.25f);
        Assert.Equal((2, 1f, false), (completions, Clock.TimeScale, ring.Player.IsLocked));
    }

    [Theory]
    [InlineData(Key.Space, 0.1f)]
    [InlineData(Key.Enter, 1.5f)]
    [InlineData(Key.Pointer, 3.7f)]
    public void AFreshPressSkipsAtAnyPointAndAHeldKeyDoesNot(Key key, float after)
    {
        // The key goes down before the comic starts and stays down, so only the release and a new
        // tap may skip.
        Input.Press(key);
        ring.Game.Step();
        Play();
        ring.Game.Run(after);
        Assert.True(ring.Game.Shows(DesktopSkip));

        Input.Release(key);
        ring.Game.Tap(key);
        Assert.Equal((1, 1f, false), (completions, Clock.TimeScale, ring.Game.Shows(DesktopSkip)));
    }

    [Fact]
    public void ASlowMotionThatEndsUnderTheComicDoesNotComeBack()
    {
        PlayFreeze.SetTimeScale(0.1f);
        Play();
        // A comic that restored the scale it found at its start would bring back 0.1.
        PlayFreeze.SetTimeScale(1f);
        ring.Game.RunUntil(() => completions == 1);

        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void AComicEndsWithItsSceneAndTheNextSceneGetsOneOfItsOwn()
    {
        Play();
        ring.Game.Run(1f);
        ring.Game.Load(SceneManager.ActiveScene);
        Assert.Equal((1, 1f), (completions, Clock.TimeScale));

        Play();
        ring.Game.Run(1f);
        Assert.True(ring.Game.Shows(DesktopSkip));
    }

    [Fact]
    public void WithoutAComicTheSpawnerPlacesItsBossAtOnce()
    {
        Assets.Remove("BossCutscenes/ManagerDesk_Intro");
        var desk = new Template("Desk", boss => boss.Add<EnemyController>());
        // The null entry comes first, so the search for the desk has to step over it.
        new SceneObject("Spawner").Add(new BossSpawner { bosses = [null, new() { bossType = BossType.ManagerDesk, prefab = desk }] })
            .SpawnBoss(BossType.ManagerDesk);

        Assert.True(World.Find<EnemyController>() is { isBigBoss: true, bossCutsceneType: BossType.ManagerDesk });
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void TheTransitionSpawnsInTheDarkAndGivesTheViewBack()
    {
        Camera camera = new SceneObject("Camera").Add<Camera>();
        var holder = SceneObject.Ui("Transition");
        BossTransition transition = holder.Add(new BossTransition { fade = holder.Add<CanvasGroup>() });
        float darkness = 0f;
        // The tween runs where the spawn would and records the fade's alpha; its last reading must
        // be 1, full darkness.
        Routine intro = transition.StartRoutine(transition.PlayBossIntro(10, Tween.Over(0.1f, _ => darkness = transition.fade!.Alpha)));
        ring.Game.RunUntil(() => camera.OrthographicSize < 4.5f);
        ring.Game.RunUntil(() => !intro.IsRunning);

        Assert.Equal((1f, 0f, 5f, false), (darkness, transition.fade!.Alpha, camera.OrthographicSize, ring.Player.IsLocked));
    }

    public void Dispose() => ring.Dispose();

    private void Play() => Cutscenes.PlayIntro(BossType.InternKing, () => completions++);
}
