/*
 * Shows an enemy's look, attacks and death on each peer. The private ClientRpc methods send a
 * call, and Register binds each call to the handler that plays it. The variant's look does not
 * travel as a call: it follows the replicated VariantIndex through HandleVariantChanged. The
 * handlers only animate, draw and play sounds, while damage and HP are settled elsewhere in the
 * class.
 */
using Marrowgate.Platform.Network;
using Calls = CoopCalls.Enemy;

// What every peer shows, and the calls that tell it to.
public sealed partial class CoopEnemyNetwork
{
    /// <summary>
    /// Far enough back that the first death passes the cooldown even when the clock stands at 0.
    /// </summary>
    private const float LongAgo = -999f;

    private static readonly Color ShotColor = new(1f, 0.25f, 0.18f);
    private static float lastDeathSfxTime = LongAgo;

    public SpriteRenderer? spriteRenderer;
    public Animator? animator;
    public float deathSfxVolume = 0.25f;

    /// <summary>Shared by all enemies, so that a pack that dies at once makes one sound.</summary>
    public float deathSfxCooldown = 0.06f;

    protected override void Register(NetworkRegistry registry)
    {
        base.Register(registry);
        registry.Variable(VariantIndex);
        registry.ClientCall(Calls.PlayAttack, _ => animator.TrySetAnimatorTrigger("Attack"));
        registry.ClientCall(Calls.PlayHit, _ => animator.TrySetAnimatorTrigger("Hit"));
        // The values are read in the order FireProjectileClientRpc writes them, so both have to
        // change together.
        registry.ClientCall(
            Calls.FireProjectile, call => ShowProjectile(call.ReadPoint(), call.ReadVector2(), call.ReadFloat(), call.ReadFloat()));
        registry.ClientCall(Calls.PlayDeath, call => ShowDeath(call.ReadInt()));
    }

    /// <summary>
    /// A scale left at zero counts as 1, on each axis separately, since it would otherwise flatten
    /// the enemy to nothing.
    /// </summary>
    private static float OneIfZero(float scale) => Maths.Approximately(scale, 0f) ? 1f : scale;

    private void PlayAttackClientRpc() => CallClients(Calls.PlayAttack);

    private void PlayHitClientRpc() => CallClients(Calls.PlayHit);

    private void FireProjectileClientRpc(Vector2 start, Vector2 direction, float distance, float lifeTime) =>
        CallClients(Calls.FireProjectile, start.AsWirePoint(), direction, distance, lifeTime);

    private void PlayDeathClientRpc(int variantIndex) => CallClients(Calls.PlayDeath, variantIndex);

    private void HandleVariantChanged(int previousValue, int newValue) => ApplyVariantVisual(newValue);

    /// <summary>
    /// Sets plain values and multiplies nothing, so applying a variant twice does not change its
    /// size or tint. A variant without a sprite or controller keeps the present one, and without a
    /// sprite renderer the scale and animator are left alone too.
    /// </summary>
    private void ApplyVariantVisual(int index)
    {
        if (spriteRenderer is null || ResolveVariant(index) is not { } variant)
            return;
        spriteRenderer.Sprite = variant.sprite ?? spriteRenderer.Sprite;
        spriteRenderer.Color = variant.tint;
        Transform.LocalScale = new Vector2(OneIfZero(variant.scale.X), OneIfZero(variant.scale.Y));
        if (variant.animatorController is { } controller)
            (animator ??= SceneObject.Add<Animator>()).Restart(controller);
    }

    /// <summary>
    /// The end point is the start plus the full distance, so the drawn shot flies on past a player
    /// that it hits.
    /// </summary>
    private void ShowProjectile(Vector2 start, Vector2 direction, float distance, float lifeTime) =>
        CoopProjectileVisual.Spawn(start, start + direction.Normalized() * distance, ShotColor, 0.16f, rangedProjectileSpeed, lifeTime);

    private void ShowDeath(int variantIndex)
    {
        // With a cooldown of 0.06, deaths at 1.00, 1.03 and 1.07 sound at 1.00 and 1.07. The
        // silent one does not move the time on.
        if (Clock.Time - lastDeathSfxTime >= deathSfxCooldown)
        {
            SoundManager.Instance?.PlaySFX(ResolveVariant(variantIndex)?.deathSfx, deathSfxVolume);
            lastDeathSfxTime = Clock.Time;
        }

        animator.TrySetAnimatorBool("Dead", true);
        // Controllers differ in the trigger's name, so "Die" is tried when "Death" could not be
        // set.
        if (!animator.TrySetAnimatorTrigger("Death"))
            animator.TrySetAnimatorTrigger("Die");
    }
}
