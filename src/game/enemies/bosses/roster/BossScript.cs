using Drossvale.Abilities;

namespace Drossvale.Bosses;

/// <summary>
/// Makes a unit one particular boss: gives it its abilities, starts their scheduler, and answers phase two. The object also
/// carries the unit, a phase handler and the scheduler.
/// </summary>
public abstract class BossScript : Component
{
    protected EnemyController? enemy;

    private BossPhaseHandler? phaseHandler;
    private BossAbilityController? abilityController;

    /// <summary>What the boss is called when its template gives no name.</summary>
    protected virtual string? DefaultName => null;

    protected override void OnCreate()
    {
        enemy = Get<EnemyController>();
        phaseHandler = Get<BossPhaseHandler>();
        abilityController = Get<BossAbilityController>();
        ConfigureAbilities();
    }

    protected override void OnFirstFrame()
    {
        if (DefaultName is { } name && string.IsNullOrWhiteSpace(enemy?.bossName))
            enemy?.bossName = name;
        abilityController?.Initialize(false);
        phaseHandler?.OnPhase2 += EnterPhase2;
    }

    protected override void OnDestroyed() => phaseHandler?.OnPhase2 -= EnterPhase2;

    protected abstract void ConfigureAbilities();

    protected abstract void EnterPhase2();

    protected static T Configure<T>(T ability, string name, string description, float cooldown, float telegraph, float active)
        where T : BossAbility
    {
        (ability.AbilityName, ability.Description) = (name, description);
        (ability.Cooldown, ability.TelegraphDuration, ability.AbilityDuration) = (cooldown, telegraph, active);
        return ability;
    }

    /// <summary>Configures the ability of a kind that the object carries, adding it when there is none.</summary>
    protected T Learn<T>(string name, string description, float cooldown, float telegraph, float active)
        where T : BossAbility, new() => Configure(SceneObject.GetOrAdd<T>(), name, description, cooldown, telegraph, active);

    /// <summary>Speeds the boss up, and opens with its signature ability if that is ready.</summary>
    protected void Enrage(float speedFactor, BossAbility? signature)
    {
        enemy?.ModifySpeed(speedFactor);
        signature.Alive()?.Trigger();
    }
}
