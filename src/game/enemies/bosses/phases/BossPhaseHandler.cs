/// <summary>Watches a boss's hit points and announces phase two, once, when half are gone.</summary>
public sealed class BossPhaseHandler : Component
{
    public bool hasPhase2 = true;
    public Action? OnPhase2;

    private EnemyController? ec;
    private bool phase2Triggered;

    protected override void OnFirstFrame() => ec = SceneObject.GetInChildren<EnemyController>();

    protected override void OnFrame()
    {
        if (!hasPhase2 || phase2Triggered || ec is not { maxHP: > 0 } || (float)ec.hp / ec.maxHP > 0.5f)
            return;
        phase2Triggered = true;
        Log.Info("🔥 PHASE 2!");
        OnPhase2?.Invoke();
    }
}
