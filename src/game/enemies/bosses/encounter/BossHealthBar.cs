/// <summary>The HUD bar with the boss's name and hit points.</summary>
public sealed class BossHealthBar : Component
{
    private const float ShortestPulse = 0.05f;

    public SceneObject? bar;
    public Slider? slider;
    public Label? bossNameText;
    public float showPulseScale = 1.08f;
    public float showPulseDuration = 0.34f;

    private EnemyController? target;
    private Routine? pulseRoutine;
    private Vector2? baseScale;

    public static BossHealthBar? Instance { get => field.Alive(); private set; }

    public void SetTarget(EnemyController? boss)
    {
        // Refreshing at once fills the bar before the next frame. A null or dead boss hides it,
        // but a live one doesn't show it: that takes a call to Show.
        target = boss;
        Refresh();
    }

    public void Show()
    {
        if (bar is null)
            return;
        // Read before SetActive, because the pulse is only for a bar that goes from hidden to
        // shown. Repeated calls on a visible bar leave it still.
        bool wasHidden = !bar.ActiveSelf;
        bar.SetActive(target.Alive() is not null);
        if (!bar.ActiveSelf || !wasHidden || !IsActiveAndEnabled || bar.Transform is not LayoutRect rect)
            return;
        pulseRoutine?.Stop();
        pulseRoutine = StartRoutine(Pulse(rect));
    }

    public void Hide()
    {
        target = null;
        bar?.SetActive(false);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Hide();
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (target.Alive() is not { } boss)
        {
            Hide();
            return;
        }

        slider?.MaxValue = boss.maxHP;
        slider?.Value = boss.hp;
        bossNameText?.Text = string.IsNullOrEmpty(boss.bossName) ? boss.enemyDisplayName : boss.bossName;
    }

    private IEnumerator<Wait> Pulse(LayoutRect rect)
    {
        // The resting scale is taken once, at the first pulse. A later pulse that cuts off a
        // running one would otherwise take the swollen size for the normal one.
        Vector2 rest = baseScale ??= rect.LocalScale;
        // The sine goes from 0 to 1 and back, so at a scale of 1.08 the bar peaks at 108% halfway
        // through.
        yield return Wait.For(Tween.OverRealTime(
            MathF.Max(showPulseDuration, ShortestPulse),
            t => rect.LocalScale = rest * (1f + (showPulseScale - 1f) * MathF.Sin(t * MathF.PI))));
        rect.LocalScale = rest;
    }
}
