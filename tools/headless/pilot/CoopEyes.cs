namespace Marrowgate.Headless;

/// <summary>Reads the co-op arena as this peer draws it: the units, the shots aimed at the players, and the office.</summary>
internal sealed class CoopEyes
{
    /// <summary>A boss hits harder.</summary>
    private const float BossHarm = 2f;

    /// <summary>How near a shot's path must pass to hit, as the enemies' own rules have it.</summary>
    private const float ShotReach = 0.45f;

    private readonly Sightings sightings = new();

    public Glance Look(CoopPlayerNetwork player, float bodyRadius)
    {
        sightings.BeginLook();
        var glance = new Glance(Clock.Time);
        Rect view = Camera.Main!.View;
        foreach (CoopUnit unit in CoopEnemyNetwork.ActiveEnemies.Cast<CoopUnit>().Concat(CoopBossNetwork.ActiveBosses))
        {
            if (!unit.IsDead.Value && view.Contains(unit.Position))
                Notice(unit, bodyRadius, glance);
        }

        foreach (CoopProjectileVisual shot in World.FindAll<CoopProjectileVisual>().Where(IsEnemyShot))
            glance.Threats.Add(new Threat(shot.Position, default, ShotReach, 1f) { Velocity = sightings.VelocityOf(shot) });
        return glance;
    }

    /// <summary>The players' own shots are yellow, the enemies' red.</summary>
    private static bool IsEnemyShot(CoopProjectileVisual shot) => shot.Get<SpriteRenderer>() is { Color.G: < 0.5f };

    private void Notice(CoopUnit unit, float bodyRadius, Glance glance)
    {
        bool isBoss = unit is CoopBossNetwork;
        glance.Threats.Add(new Threat(unit.Position, default, MathF.Max(0f, unit.contactRange - bodyRadius), isBoss ? BossHarm : 1f)
        {
            Velocity = sightings.VelocityOf(unit),
            Chases = true,
        });
        glance.Enemies.Add(unit.Position);
        if (isBoss)
            glance.Boss = unit.Position;
    }
}
