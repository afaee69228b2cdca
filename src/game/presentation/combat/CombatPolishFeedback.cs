/// <summary>The look of the big moments of a fight: an ability turning on or off, and a boss arriving or falling.</summary>
public sealed partial class CombatPolishFeedback : Component
{
    private static readonly Vector2 BurstLift = new(0f, 0.1f);

    private static CombatPolishFeedback? instance;

    /// <summary>
    /// Tries the remembered instance, then one in the scene, then makes a new one. Inactive objects
    /// count in the search, so a switched-off instance is found instead of a second being made.
    /// </summary>
    public static CombatPolishFeedback EnsureInstance() => instance =
        instance.Alive()
        ?? World.Find<CombatPolishFeedback>(includeInactive: true)
        ?? new SceneObject("CombatPolishFeedback").Add<CombatPolishFeedback>();

    public static void PlayAbilityActivated(Transform? target, Color color, string? label)
    {
        // The position is read once: the burst and the floating text stay at that point, while the
        // pulse gets the transform and follows it. Without a living target nothing plays, not even
        // the status line.
        if (target.Alive() is not { Position: var at })
            return;
        GameplayFeedback.ShowStatus("ABILITY ACTIVE\n" + label, color);
        Flash(color.WithAlpha(0.16f), duration: 0.22f);
        PlayWorldPulse(target, color, duration: 0.82f, startScale: 0.72f, endScale: 2.85f, sortingOrder: 120);
        Burst(at + BurstLift, color, count: 22, speed: 1.65f, duration: 0.55f, sortingOrder: 122);
        Shake(duration: 0.11f, strength: 0.075f);
        if (!string.IsNullOrEmpty(label))
            GameplayFeedback.ShowWorldText(at + new Vector2(0f, 0.95f), label + " ON", color);
    }

    public static void PlayAbilityExpired(Transform? target, Color color, string? label, float cooldown)
    {
        if (target.Alive() is not { Position: var at })
            return;
        // Moves the ability's colour 45% of the way to gray, so the end of an ability looks like a
        // duller form of its start.
        var faded = Color.Lerp(color, Color.Gray, 0.45f);
        // Rounds up, so 3.2 seconds left reads "4s" and 0 is shown only when no time is left; a
        // negative cooldown also reads "0s".
        GameplayFeedback.ShowStatus($"ABILITY COOLDOWN\n{label} {Math.Max(0, Maths.CeilToInt(cooldown))}s", faded);
        Flash(faded.WithAlpha(0.09f), duration: 0.18f);
        PlayWorldPulse(target, faded, duration: 0.58f, startScale: 0.62f, endScale: 1.65f, sortingOrder: 118);
        Burst(at + BurstLift, faded, count: 10, speed: 0.9f, duration: 0.34f, sortingOrder: 121);
        Shake(duration: 0.045f, strength: 0.035f);
        if (!string.IsNullOrEmpty(label))
            GameplayFeedback.ShowWorldText(at + new Vector2(0f, 0.85f), "COOLDOWN", faded);
    }

    /// <summary>The moment is the same at every <paramref name="level"/>.</summary>
    public static void PlayBossSpawned(EnemyController? boss, int level)
    {
        // Turns a destroyed boss into a plain null, which the name lookup and the null check below
        // can both rely on.
        boss = boss.Alive();
        string name = ResolveBossName(boss);
        GameplayFeedback.ShowStatus("BOSS INCOMING\n" + name, new Color(1f, 0.2f, 0.18f));
        Flash(new Color(0.65f, 0f, 0f, 0.24f), duration: 0.28f);
        Shake(duration: 0.18f, strength: 0.12f);
        // Status, flash and shake need no place in the world and have already played; the pulse
        // and the name need the boss's position.
        if (boss is null)
            return;
        var red = new Color(1f, 0.16f, 0.12f, 0.95f);
        PlayWorldPulse(boss.Transform, red, duration: 0.82f, startScale: 0.75f, endScale: 2.6f, sortingOrder: 130);
        GameplayFeedback.ShowWorldText(boss.Position + new Vector2(0f, 1.2f), name, new Color(1f, 0.28f, 0.2f));
    }

    public static void PlayBossDefeated(Transform? target, string? bossName)
    {
        GameplayFeedback.ShowStatus("BOSS DEFEATED", new Color(1f, 0.86f, 0.24f));
        Flash(new Color(1f, 0.86f, 0.22f, 0.28f), duration: 0.34f);
        Shake(duration: 0.24f, strength: 0.18f);
        // The target may be gone once the boss has fallen. The announcement above still plays;
        // only the effects tied to a place are dropped.
        if (target.Alive() is not { Position: var at })
            return;
        var gold = new Color(1f, 0.75f, 0.18f, 0.95f);
        PlayWorldPulse(target, gold, duration: 0.95f, startScale: 0.85f, endScale: 3.2f, sortingOrder: 140);
        Burst(at, new Color(1f, 0.82f, 0.24f), count: 34, speed: 1.9f, duration: 0.72f, sortingOrder: 145);
        // One sorting order higher than the gold burst, so the fewer, slower blue pieces show on
        // top where the two overlap.
        Burst(at, new Color(0.35f, 0.85f, 1f), count: 18, speed: 1.35f, duration: 0.58f, sortingOrder: 146);
        if (!string.IsNullOrEmpty(bossName))
            GameplayFeedback.ShowWorldText(at + new Vector2(0f, 1.4f), bossName + " DOWN", new Color(1f, 0.9f, 0.32f));
    }

    /// <summary>
    /// Takes bossName first, then enemyDisplayName, skipping empty ones. A null boss fails both
    /// tests and gives "BOSS", so the result is never empty.
    /// </summary>
    private static string ResolveBossName(EnemyController? boss) =>
        !string.IsNullOrEmpty(boss?.bossName) ? boss.bossName
        : !string.IsNullOrEmpty(boss?.enemyDisplayName) ? boss.enemyDisplayName
        : "BOSS";

    /// <summary>
    /// Does nothing when there is no main camera. SimpleCameraShake replaces a running shake, so of
    /// two moments close together only the later one is felt, even if it is weaker.
    /// </summary>
    private static void Shake(float duration, float strength) => SimpleCameraShake.EnsureOn(Camera.Main)?.Shake(duration, strength);
}
