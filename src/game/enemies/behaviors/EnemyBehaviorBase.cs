/// <summary>How a unit moves and attacks. Each unit has one, and ticks it.</summary>
public abstract class EnemyBehaviorBase : Component
{
    /// <summary>Once, in the unit's first frame.</summary>
    public virtual void OnInitialized(EnemyController enemy)
    {
    }

    /// <summary>After the unit has applied its own speed factor for the second phase.</summary>
    public virtual void OnPhase2(EnemyController enemy)
    {
    }

    /// <summary>Every frame in which the unit lives, is not knocked back, and has a player to go for.</summary>
    public abstract void Tick(EnemyController enemy, Transform player);
}
