/// <summary>An action that a unit takes by itself whenever its cooldown allows and its condition holds.</summary>
public abstract class EnemyAbility : Component
{
    /// <summary>Counted from activation, so it runs during the active time too.</summary>
    public float cooldown = 3f;

    public float duration = 0.5f;
    public bool useCooldown = true;
    public bool autoActivate = true;

    /// <summary>Set before any of the hooks runs.</summary>
    protected EnemyController owner = null!;

    protected float activeRemaining;

    public float cooldownRemaining { get; private set; }

    public bool isActive { get; private set; }

    protected float PlayerDistance => owner.DistanceToPlayer(owner.PlayerTransform);

    protected PlayerController? Player => owner.PlayerTransform?.SceneObject.Get<PlayerController>();

    /// <summary>Starts at a random point of the cooldown, so that units of one kind do not act in step.</summary>
    public virtual void Initialize(EnemyController ownerController)
    {
        owner = ownerController;
        cooldownRemaining = Chance.Range(0f, cooldown);
        isActive = false;
    }

    public virtual void Tick()
    {
        if (owner.Alive() is not { IsDead: false } || !Enabled)
            return;
        if (cooldownRemaining > 0f)
            cooldownRemaining -= Clock.Delta;

        if (isActive)
        {
            activeRemaining -= Clock.Delta;
            OnActiveTick();
            if (activeRemaining <= 0f)
                Deactivate();
        }
        else if (autoActivate && (!useCooldown || cooldownRemaining <= 0f) && CanActivate())
        {
            Activate();
        }
    }

    public virtual bool CanActivate() => owner.Alive()?.PlayerTransform is not null;

    public virtual void Activate()
    {
        isActive = true;
        activeRemaining = duration;
        if (useCooldown)
            cooldownRemaining = cooldown;
        owner.PlayAttackAnimation();
        OnActivated();
    }

    public virtual void Deactivate()
    {
        if (!isActive)
            return;
        isActive = false;
        OnDeactivated();
    }

    protected virtual void OnActivated()
    {
    }

    protected virtual void OnActiveTick()
    {
    }

    protected virtual void OnDeactivated()
    {
    }

    /// <summary>The stage and buffs can raise an ability's own damage, but never lower it.</summary>
    protected int HitDamage(int ownDamage) => Math.Max(ownDamage, owner.GetCurrentDamage());

    protected List<Collider> CollidersWithin(float radius, int layers) => Physics.OverlapCircle(owner.Position, radius, layers);
}
