// Animators differ in what they call things, so each animation is tried under every name it is known by.
public sealed partial class EnemyController
{
    /// <summary>Asks <see cref="PlayAttackAnimation"/> for any variant but the one last drawn.</summary>
    public const int RandomVariant = -1;

    private const int AttackVariants = 3;

    private static readonly string[] HitTriggers = ["Hit", "Hurt"];
    private static readonly string[] HitStates = ["hit", "Hit", "hurt", "Hurt"];
    private static readonly string[] DeathParameters = ["Dead", "Die", "Death"];

    private static readonly string[] DeathStates =
        ["death", "die", "Dead", "Death", "Die", "deathanim1", "printerdie", "dieclock", "boarddie"];

    /// <summary>
    /// The row is the variant, and each row falls back from its own names to more general ones.
    /// This table and AttackStates need one row for each of AttackVariants.
    /// </summary>
    private static readonly string[][] AttackTriggers =
        [["Attack1", "Attack"], ["Attack2", "Attack1", "Attack"], ["Attack3", "Attack2", "Attack"]];

    private static readonly string[][] AttackStates =
    [
        ["attack", "Attack", "atk", "attack1", "Attack1", "atk1"],
        ["attack2", "Attack2", "atk2", "attack1", "Attack1", "atk1", "attack", "Attack", "atk"],
        ["attack3", "Attack3", "atk3", "attack2", "Attack2", "atk2", "attack", "Attack", "atk"],
    ];

    public Animator? anim;

    /// <summary>
    /// Matches no variant, so the first draw stands as it is.
    /// </summary>
    private int lastAttackVariant = -1;

    public void PlayAttackAnimation(int variant = RandomVariant)
    {
        if (IsDead)
            return;
        // Negative asks for a draw, and anything too high becomes the last variant, so 7 plays as
        // 2. Only a draw is remembered in lastAttackVariant; a variant asked for by number is not.
        variant = variant < 0 ? DrawAttackVariant() : Math.Min(variant, AttackVariants - 1);
        Animate(AttackTriggers[variant], "attack", AttackStates[variant]);
        if (IsAnyBoss)
            StartAttackPose(variant);
    }

    public void PlayHitAnimation()
    {
        if (!IsDead)
            Animate(HitTriggers, "hit", HitStates);
    }

    private void PlayDeathAnimation()
    {
        // Comes before the animator check so that a unit dying in mid-pose gets its scale and
        // rotation back in any case.
        EndAttackPose();
        if (anim is not { } animator)
            return;
        foreach (string parameter in DeathParameters)
        {
            // The same name is tried as a trigger and then as a bool, and the first that the
            // animator accepts ends the search.
            if (animator.SetTrigger(parameter) || animator.SetBool(parameter, true))
                return;
        }

        PlayFirstOf(DeathStates);
    }

    private int DrawAttackVariant()
    {
        int drawn = Chance.Range(0, AttackVariants);
        // A repeat moves on to the next variant: after 2, drawing 2 again gives 0. The next in
        // line thus answers to two of the three draws.
        return lastAttackVariant = drawn == lastAttackVariant ? (drawn + 1) % AttackVariants : drawn;
    }

    /// <summary>
    /// A trigger alone is not enough: unless the animator is then in the expected state, a state is
    /// played directly by name. Without an animator both steps do nothing.
    /// </summary>
    private void Animate(string[] triggers, string triggeredState, string[] states)
    {
        if (!SetFirstOf(triggers) || anim?.State != triggeredState)
            PlayFirstOf(states);
    }

    private bool SetFirstOf(string[] triggers)
    {
        foreach (string trigger in triggers)
        {
            if (anim?.SetTrigger(trigger) == true)
                return true;
        }

        return false;
    }

    private void PlayFirstOf(string[] states)
    {
        foreach (string state in states)
        {
            if (anim?.Play(state) == true)
                return;
        }
    }
}
