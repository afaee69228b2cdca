// The lunge, swing or stomp that a miniboss or a boss makes on top of its attack animation.
public sealed partial class EnemyController
{
    private const float AttackPoseSeconds = 0.28f;

    private Routine? attackVisualRoutine;
    private (Vector2 Position, float Rotation) restPose;

    /// <summary>
    /// With no animator this is the unit's own transform, and PoseMayOffset is then false.
    /// </summary>
    private Transform Visual => anim?.Transform ?? Transform;

    /// <summary>The unit's own position is where it stands, which a pose must leave alone.</summary>
    private bool PoseMayOffset => Visual != Transform;

    private void StartAttackPose(int variant)
    {
        // An unfinished pose has to be undone before the rest pose is read. Otherwise a half-swung
        // position would be stored as rest, and the sprite would drift with each attack.
        EndAttackPose();
        restPose = (Visual.LocalPosition, Visual.LocalRotation);
        attackVisualRoutine = StartRoutine(AttackPose(variant));
    }

    private void EndAttackPose()
    {
        // Without a pose under way restPose may never have been filled, and restoring it would
        // move the visual to zero.
        if (attackVisualRoutine is null)
            return;
        attackVisualRoutine.Stop();
        attackVisualRoutine = null;
        ScaleLayers.Clear(Visual, this);
        ShiftVisual(Vector2.Zero, 0f);
    }

    private IEnumerator<Wait> AttackPose(int variant)
    {
        yield return Wait.For(Tween.Over(AttackPoseSeconds, t => StrikePose(variant, t)));
        // Clears the routine field as well, so a later call does not restore a stale rest pose.
        EndAttackPose();
    }

    private void StrikePose(int variant, float t)
    {
        // Rises from 0 to 1 at half time and falls back, so variant 0 peaks at a scale of 1.16 by
        // 1.03. The turn of variant 1 runs from -9 to 9 instead, and only EndAttackPose brings it
        // back to rest.
        float swell = MathF.Sin(t * MathF.PI);
        (Vector2 stretch, Vector2 offset, float turn) = variant switch
        {
            0 => (new Vector2(0.16f, 0.03f), 0.1f * swell * GetDirectionToPlayer(), 0f),
            1 => (new Vector2(0.08f, 0.06f), new Vector2(0.08f * MathF.Sin(t * MathF.Tau), 0f), 18f * t - 9f),
            _ => (new Vector2(0.14f, -0.08f), new Vector2(0f, 0.12f * swell), 0f),
        };
        ScaleLayers.Set(Visual, this, Vector2.One + stretch * swell);
        ShiftVisual(offset, turn);
    }

    private void ShiftVisual(Vector2 offset, float turn)
    {
        Visual.LocalRotation = restPose.Rotation + turn;
        if (PoseMayOffset)
            Visual.LocalPosition = restPose.Position + offset;
    }
}
