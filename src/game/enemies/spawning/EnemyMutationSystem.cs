/// <summary>Turns the odd new enemy into a larger, pinker and nastier one.</summary>
public static class EnemyMutationSystem
{
    public static float mutationChance = 0.15f;

    private const float HpFactor = 1.5f;
    private const float SpeedFactor = 1.3f;
    private const float DamageFactor = 1.4f;
    private const float SizeFactor = 1.2f;

    private static readonly Color MutantColor = new(1f, 0.6f, 0.6f);

    /// <summary>Call it before the unit's first frame, which then scales the changed stats to the stage.</summary>
    public static void TryMutate(EnemyController enemy)
    {
        if (Chance.Value > mutationChance)
            return;
        enemy.isMutated = true;
        enemy.SetHP(Maths.RoundToInt(enemy.hp * HpFactor));
        enemy.speed *= SpeedFactor;
        enemy.damage = Maths.RoundToInt(enemy.damage * DamageFactor);
        enemy.Transform.LocalScale *= SizeFactor;
        enemy.Get<SpriteRenderer>()?.Color = MutantColor;
        enemy.mutationType = QuirkOf(enemy.type);
    }

    private static string QuirkOf(EnemyController.EnemyType kind) => kind switch
    {
        EnemyController.EnemyType.Binder => Mutations.DoubleDash,
        EnemyController.EnemyType.Stapler => Mutations.LongStun,
        EnemyController.EnemyType.CoffeMug => Mutations.BigPuddle,
        EnemyController.EnemyType.Whiteboard => Mutations.TripleLine,
        _ => Mutations.None,
    };
}
