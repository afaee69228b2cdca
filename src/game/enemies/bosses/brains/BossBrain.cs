/// <summary>A simple mind for a boss: a way of moving and one timed attack, sharpened in phase two.</summary>
public abstract class BossBrain : Component
{
    private Transform? player;

    protected EnemyController? Enemy { get; private set; }

    protected bool IsPhase2 { get; private set; }

    protected override void OnFirstFrame()
    {
        Enemy = SceneObject.GetInChildren<EnemyController>();
        player = PlayerController.Instance?.Transform;
        Get<BossPhaseHandler>()?.OnPhase2 += () =>
        {
            IsPhase2 = true;
            EnterPhase2();
        };
    }

    protected override void OnFrame()
    {
        if (Enemy.Alive() is { } enemy && player.Alive() is { } target)
            Think(enemy, target.Position);
    }

    /// <summary>One frame's moving and attacking.</summary>
    protected abstract void Think(EnemyController enemy, Vector2 target);

    protected abstract void EnterPhase2();

    /// <summary>Advances a timer, and starts it over when it has reached the cooldown.</summary>
    protected static bool IsDue(ref float timer, float cooldown)
    {
        timer += Clock.Delta;
        if (timer < cooldown)
            return false;
        timer = 0f;
        return true;
    }

    protected Vector2 Towards(Vector2 target) => (target - Position).Normalized();
}
