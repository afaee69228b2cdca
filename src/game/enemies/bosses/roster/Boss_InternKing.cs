/*
 * Steers the first boss around the player and gives it four abilities. BossScript runs
 * ConfigureAbilities on creation, then OnFirstFrame finds the player, whom OnFrame follows.
 * EnterPhase2 raises the approach speed and opens with overtime.
 */
using Drossvale.Abilities;

namespace Drossvale.Bosses;

/// <summary>The first boss: hovers just out of reach and buries the player in paperwork.</summary>
public class Boss_InternKing : BossScript
{
    private const float Phase2MoveSpeed = 2.2f;

    public float moveSpeed = 1.5f;
    public float minDistance = 3f;
    public Ability_PaperRain? paperRain;
    public Ability_PaperSwarm? paperSwarm;
    public Ability_DocumentDump? documentDump;
    public Ability_Overtime? overtime;

    private Transform? player;

    protected override void OnFirstFrame()
    {
        player = PlayerController.Instance?.Transform;
        base.OnFirstFrame();
    }

    protected override void ConfigureAbilities()
    {
        // An ability assigned beforehand is kept, and only an empty field gets a new one. Unlike
        // Learn, this does not look for one the object already carries.
        paperRain ??= SceneObject.Add<Ability_PaperRain>();
        paperSwarm ??= SceneObject.Add<Ability_PaperSwarm>();
        documentDump ??= SceneObject.Add<Ability_DocumentDump>();
        overtime ??= SceneObject.Add<Ability_Overtime>();
        Configure(paperRain, "Paper Rain", "Papers rain down from above", cooldown: 6f, telegraph: 1f, active: 1.5f);
        Configure(paperSwarm, "Paper Swarm", "Burst of papers in spiral pattern", cooldown: 5f, telegraph: 0.8f, active: 1f);
        Configure(documentDump, "Document Dump", "Papers converge from edges", cooldown: 8f, telegraph: 1.2f, active: 2f);
        Configure(overtime, "Overtime", "Speed boost + summon minions", cooldown: 15f, telegraph: 1.5f, active: 3f);
    }

    protected override void OnFrame()
    {
        if (player.Alive() is not { } target)
            return;
        // Points from the boss to the player. With a minDistance of 3, the boss closes in beyond
        // 3, backs off at half speed within 1.5, and gets no order in between, which keeps it from
        // jittering at one exact distance.
        Vector2 offset = target.Position - Position;
        if (offset.Length() > minDistance)
            enemy?.Move(offset.Normalized() * moveSpeed);
        else if (offset.Length() < minDistance * 0.5f)
            enemy?.Move(offset.Normalized() * moveSpeed * -0.5f);
    }

    protected override void EnterPhase2()
    {
        // Replaces the speed that OnFrame passes to Move; the factor given to Enrage goes to the
        // unit instead.
        moveSpeed = Phase2MoveSpeed;
        Enrage(1.5f, overtime);
        Log.Info("🔥 Intern King entered OVERTIME mode!");
    }
}
