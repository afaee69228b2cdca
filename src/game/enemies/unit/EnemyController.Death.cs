// Dying, and telling the stage about it.
public sealed partial class EnemyController
{
    /// <summary>Shared, so that a crowd that dies together makes one sound.</summary>
    private static float lastDeathSfxTime = -999f;

    public AudioClip? deathSfx;
    public float deathSfxCooldown = 0.06f;
    public float deathSfxVolume = 0.35f;
    public float deathAnimationDelay = 0.35f;
    public float minimumDeathVisibleTime = 0.75f;
    public float deathAnimationPadding = 0.15f;
    public float bossDeathSlowScale = 0.2f;
    public float bossDeathSlowDuration = 0.2f;

    public bool IsDead { get; private set; }

    public void Die()
    {
        if (IsDead)
            return;
        // Set before the sound, the rewards and the spawner call, so that a further Die or
        // TakeDamage returns at once and no kill is paid for twice.
        IsDead = true;
        PlayDeathSound();
        // A big boss is paid in FinishBoss instead, once its cutscene is over.
        if (!isBigBoss)
            GiveKillRewards();
        spawner.Alive()?.UnregisterEnemy(this);
        StartRoutine(DeathSequence());
    }

    private void PlayDeathSound()
    {
        // A skipped sound does not move the stored time. With a cooldown of 0.06, deaths at 0,
        // 0.04 and 0.08 seconds sound at 0 and 0.08.
        if (Clock.Time - lastDeathSfxTime < deathSfxCooldown)
            return;
        SoundManager.Instance?.PlaySFX(deathSfx, deathSfxVolume);
        lastDeathSfxTime = Clock.Time;
    }

    private IEnumerator<Wait> DeathSequence()
    {
        // The object stays in the scene until the end of this sequence, so its body and colliders
        // are switched off first; otherwise the dying unit would go on blocking and touching
        // others.
        LeavePhysics();
        PlayDeathAnimation();
        if (isBigBoss)
            yield return Wait.For(BossDeathFeedback());
        yield return Wait.Seconds(DeathWaitTime());

        if (isMiniBoss)
            FinishMiniBoss();
        else if (isBigBoss)
            yield return Wait.For(FinishBoss());
        SceneObject.Destroy();
    }

    private void LeavePhysics()
    {
        StopMovement();
        rb?.Simulated = false;
        foreach (Collider collider in SceneObject.GetAllInChildren<Collider>())
            collider.Enabled = false;
    }

    private float DeathWaitTime()
    {
        // The longest need wins. The defaults give 0.75 seconds; a death clip of 1.2 raises that
        // to 1.35 with the padding, while one of 0.5 needs 0.65 and changes nothing.
        float seconds = MathF.Max(deathAnimationDelay, minimumDeathVisibleTime);
        foreach (AnimationClip clip in anim?.Controller?.Clips ?? [])
        {
            bool Named(string part) => clip.Name.Contains(part, StringComparison.OrdinalIgnoreCase);
            if (Named("die") || Named("death"))
                seconds = MathF.Max(seconds, clip.Length + deathAnimationPadding);
        }

        return seconds;
    }

    private IEnumerator<Wait> BossDeathFeedback()
    {
        CombatPolishFeedback.PlayBossDefeated(Transform, string.IsNullOrEmpty(bossName) ? enemyDisplayName : bossName);
        PlayerController.Instance?.PlayShake(CameraShakeTier.Strong);
        PlayerDamageFX.Instance?.Play(Color.White, 0.22f, 0.45f);
        PlayFreeze.SetTimeScale(bossDeathSlowScale);
        // Measured in real time, because the game is slowed while this waits: 0.2 seconds of game
        // time at a scale of 0.2 would last a full second.
        yield return Wait.RealSeconds(bossDeathSlowDuration);
        PlayFreeze.SetTimeScale(1f);
    }

    private void FinishMiniBoss()
    {
        LogTimeToKill(enemyDisplayName + " miniboss");
        // A missing spawner yields null, which counts as consent. Only a plain false from
        // EndMiniBoss keeps the level system from being told.
        if (spawner.Alive()?.EndMiniBoss() != false)
            GameLevelSystem.Instance?.OnMiniBossKilled();
    }

    private IEnumerator<Wait> FinishBoss()
    {
        LogTimeToKill(enemyDisplayName);
        bool cutsceneOver = false;
        BossCutsceneManager.EnsureInstance().PlayDefeat(bossCutsceneType, () => cutsceneOver = true);
        // The callback sets the captured local and this wait watches it. Until the cutscene calls
        // back, no reward is given, the health bar stays and the object is not destroyed.
        yield return Wait.Until(() => cutsceneOver);

        // For a big boss this drops experience but no coins, since DropCoins turns it away. Its
        // coins are credited directly on the next line.
        GiveKillRewards();
        PlayerStats.Instance?.AddCoin(GameBalanceConfig.Active.bossRewardAmount);
        BossHealthBar.Instance?.Hide();
        GameLevelSystem.Instance?.OnBossKilled(rewardMechanic);
    }

    private void LogTimeToKill(string who)
    {
        if (GameBalanceConfig.Active.logBossTimeToKill)
            Log.Info($"{who} defeated in {Clock.Time - encounterStartTime:0.0}s");
    }
}
