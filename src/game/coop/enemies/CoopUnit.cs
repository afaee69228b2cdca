using Marrowgate.Platform.Network;

/// <summary>What co-op enemies and bosses share: the host walks them at the nearest living player and counts their wounds.</summary>
public abstract class CoopUnit(int startingHp, uint takeDamageCall) : CoopArenaComponent
{
    public readonly Replicated<int> HP = Replicated.Int(startingHp);
    public readonly Replicated<bool> IsDead = Replicated.Bool();

    public int baseHp;
    public int contactDamage;
    public float moveSpeed;
    public float contactRange;
    public float contactCooldown;
    public Body? rb;

    private float contactTimer;

    public void TakeDamageServerAuth(int damage)
    {
        if (!IsServerActive || IsDead.Value)
            return;
        HP.Value = Math.Max(0, HP.Value - Math.Max(1, damage));
        OnHurt();
        if (HP.Value > 0)
            return;
        IsDead.Value = true;
        DieServerAuth();
    }

    /// <summary>Counts only when the host itself sends it: a guest could otherwise kill whatever it liked.</summary>
    public void TakeDamageServerRpc(int damage) => CallHost(takeDamageCall, damage);

    public void DespawnServerAuth()
    {
        if (IsServerActive)
            NetworkObject!.Despawn();
    }

    /// <summary>Of two equally near, the one that spawned last.</summary>
    protected static T? FindNearestAlive<T>(List<T> units, Vector2 position, float maxRange)
        where T : CoopUnit
    {
        (T? nearest, float least) = (null, maxRange * maxRange);
        foreach (T unit in units)
        {
            float distance = Vector2.DistanceSquared(position, unit.Position);
            if (!unit.IsDead.Value && distance <= least)
                (nearest, least) = (unit, distance);
        }

        return nearest;
    }

    protected override void Register(NetworkRegistry registry)
    {
        registry.Variable(HP);
        registry.Variable(IsDead);
        registry.OpenCall(takeDamageCall, (call, sender) =>
        {
            if (sender == NetworkSession.HostClientId)
                TakeDamageServerAuth(call.ReadInt());
        });
    }

    protected override void OnCreate() => rb ??= Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (!IsServerActive)
            return;
        rb?.Velocity = Vector2.Zero;
        if (IsDead.Value)
            return;

        contactTimer -= Clock.PhysicsStep;
        if (CoopPlayerNetwork.FindNearestAlive(Position) is { } target)
            Engage(target, Vector2.Distance(Position, target.Position));
    }

    /// <summary>One physics step against a player, who was this far away as the step began.</summary>
    protected abstract void Engage(CoopPlayerNetwork target, float distance);

    protected abstract void DieServerAuth();

    protected virtual void OnHurt()
    {
    }

    protected void MoveTowards(CoopPlayerNetwork target) =>
        this.StepTo(rb, Position + (target.Position - Position).Normalized() * moveSpeed * Clock.PhysicsStep);

    /// <summary>Whether a contact hit lands now; if so, the wait for the next one starts.</summary>
    protected bool TakeContactHit(float distance)
    {
        if (distance > contactRange || contactTimer > 0f)
            return false;
        contactTimer = contactCooldown;
        return true;
    }
}
