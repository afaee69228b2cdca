/*
 * Tints the boss in pulses during the warning, then schedules papers in evenly numbered
 * directions, one after another.
 */
using Drossvale.Abilities;

namespace Drossvale.Bosses;

/// <summary>The boss brightens, then flings papers all round in a spiral.</summary>
public class Ability_PaperSwarm : BossAbility
{
    private const float PaperInterval = 0.05f;
    private const float PaperSpeed = 10f;

    public int projectileCount = 15;
    public float spiralSpeed = 2f;
    public int damagePerPaper = 3;

    protected override void UpdateTelegraph() => TintBody(Color.White, Throb(12f));

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        for (int i = 0; i < projectileCount; i++)
        {
            Vector2 velocity = Spoke(i, projectileCount) * PaperSpeed;
            // The direction is fixed now, but Position is read at launch, so papers follow a
            // moving boss. The last of 15 leaves after 14 × 0.05 = 0.7 seconds.
            After(i * PaperInterval, () => Launch(enemy?.projectilePrefab, Position, velocity, Scaled(damagePerPaper)));
        }
    }
}
