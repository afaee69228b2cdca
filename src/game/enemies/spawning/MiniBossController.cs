/// <summary>Makes a unit a miniboss: its size, its tint and, unless it brings its own, its archetype's two abilities.</summary>
public sealed class MiniBossController : Component
{
    public MiniBossArchetype archetype;
    public float scaleMultiplier = 1.35f;
    public Color tint = new(1f, 0.8f, 0.45f);

    private EnemyController? owner;

    /// <summary>The five characters that a miniboss can have.</summary>
    public enum MiniBossArchetype
    {
        SeniorEmployee,
        TeamLead,
        AngryClient,
        SecurityChief,
        ITAdmin,
    }

    public void Initialize(EnemyController? unit)
    {
        // The spawner calls this on placing the unit, and OnFirstFrame calls it again. The owner
        // check lets only the first call through; a second would multiply the stats again and turn
        // a scale of 1.35 into about 1.82.
        if (owner is not null || unit is null)
            return;
        owner = unit;
        unit.isMiniBoss = true;

        GameBalanceConfig balance = GameBalanceConfig.Active;
        unit.ApplyEncounterModifiers(
            balance.miniBossArchetypeHpMultiplier, balance.miniBossArchetypeSpeedMultiplier, balance.miniBossArchetypeDamageMultiplier);
        Transform.LocalScale *= scaleMultiplier;
        SceneObject.GetInChildren<SpriteRenderer>()?.Color = tint;

        // Two or more abilities count as the unit's own set. A unit with just one still receives
        // the pair and ends up with three.
        if (SceneObject.GetAll<EnemyAbility>().Count > 1)
            return;
        foreach (EnemyAbility ability in Loadout())
            SceneObject.Add(ability);
    }

    /// <summary>
    /// Covers a miniboss that was not placed by the spawner; otherwise it changes nothing.
    /// </summary>
    protected override void OnFirstFrame() => Initialize(SceneObject.GetInChildren<EnemyController>());

    /// <summary>
    /// SeniorEmployee, the enum's default value, has no arm of its own and takes the last one.
    /// </summary>
    private EnemyAbility[] Loadout() => archetype switch
    {
        MiniBossArchetype.TeamLead => [new BuffAlliesAbility(), new SlowFieldAbility()],
        MiniBossArchetype.AngryClient => [new RageModeAbility(), new ShootBurstAbility()],
        MiniBossArchetype.SecurityChief => [new ShieldAbility(), new StunShotAbility()],
        MiniBossArchetype.ITAdmin => [new SummonAlliesAbility(), new TimeWarpAbility()],
        _ => [new DashAttackAbility(), new AoEExplosionAbility()],
    };
}
