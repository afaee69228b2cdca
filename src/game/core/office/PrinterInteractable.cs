/// <summary>A printer on the player's side for once: it spits a burst of paper at the nearest enemy.</summary>
public sealed class PrinterInteractable : InteractiveObject
{
    private const string DefaultTrigger = "Attack";

    private static readonly Color IconTint = new(0.8f, 0.85f, 1f);

    public Animator? attackAnimator;
    public string attackTriggerName = DefaultTrigger;

    /// <summary>What gets a punch in size when there is no animation to play.</summary>
    public Transform? attackVisualRoot;

    public float fallbackPunchScale = 1.12f;
    public float fallbackPunchDuration = 0.12f;
    public Template? bulletPrefab;
    public Transform? firePoint;

    /// <summary>Seconds between two sheets.</summary>
    public float fireRate = 0.15f;

    public float fireDuration = 2f;
    public float bulletDamage = 2f;

    /// <summary>
    /// The size at creation. Each punch scales from it and not from the current size, so that an
    /// interrupted punch cannot make the printer grow.
    /// </summary>
    private Vector2 attackVisualBaseScale;
    private Routine? fallbackAttackRoutine;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The animator has to be found first, since the line below takes its transform as the
        // default for the punch.
        attackAnimator ??= SceneObject.GetInChildren<Animator>();
        attackVisualRoot ??= attackAnimator?.Transform ?? Transform;
        attackVisualBaseScale = attackVisualRoot.LocalScale;
    }

    /// <summary>
    /// The firing runs in a routine of its own, so the cooldown starts with the first sheet and not
    /// after the last.
    /// </summary>
    protected override void ApplyEffect()
    {
        PlayAttackAnimation();
        ShowBuffIcon("interactable_printer", "PRT", IconTint, fireDuration);
        StartRoutine(FireRoutine());
    }

    private void PlayAttackAnimation()
    {
        // An animator without a controller has nothing to play and counts as none, which leads to
        // the punch instead.
        if (attackAnimator is { Controller: not null })
        {
            attackAnimator.SetTrigger(string.IsNullOrWhiteSpace(attackTriggerName) ? DefaultTrigger : attackTriggerName);
        }
        else if (attackVisualRoot is not null)
        {
            // Stops a punch that is still running, as two would both write the scale in the same
            // frame.
            fallbackAttackRoutine?.Stop();
            fallbackAttackRoutine = StartRoutine(FallbackAttackRoutine(attackVisualRoot));
        }
    }

    /// <summary>
    /// Starts at the enlarged size and settles back: by default the factor is 1.12 at first, 1.06
    /// halfway and 1 at the end.
    /// </summary>
    private IEnumerator<Wait> FallbackAttackRoutine(Transform visual) => Tween.Over(
        fallbackPunchDuration, t => visual.LocalScale = attackVisualBaseScale * Maths.Lerp(fallbackPunchScale, 1f, t));

    private IEnumerator<Wait> FireRoutine()
    {
        // Counts the planned waits, not the clock. Every 0.15 seconds for 2 seconds gives shots at
        // 0, 0.15 and so on to 1.95, which is 14. fireRate must be above 0, because nothing else
        // moves elapsed on.
        for (float elapsed = 0f; elapsed < fireDuration; elapsed += fireRate)
        {
            FireAtNearestEnemy();
            yield return Wait.Seconds(fireRate);
        }
    }

    private void FireAtNearestEnemy()
    {
        // Chosen anew for each sheet, so the burst moves on when its target dies. Squared
        // distances give the same order without a root, and with no enemy left MinBy returns null.
        EnemyController? nearest = EnemyController.ActiveEnemies
            .Where(enemy => enemy.Alive() is { IsDead: false })
            .MinBy(enemy => Vector2.DistanceSquared(enemy.Position, Position));
        if (bulletPrefab is null || nearest is null)
            return;
        // Enemies are ranked by their distance from the printer, but the shot is aimed from the
        // muzzle, so that it still heads for the target when the two lie apart.
        Vector2 muzzle = (firePoint ?? Transform).Position;
        bulletPrefab.Spawn(muzzle).Get<Bullet>()?.SetDirection((nearest.Position - muzzle).Normalized(), bulletDamage);
    }
}
