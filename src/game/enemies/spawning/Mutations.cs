/// <summary>The quirks that mutants of some kinds have on top of their strength.</summary>
public static class Mutations
{
    public const string None = "None";

    /// <summary>A name only: nothing acts on it.</summary>
    public const string DoubleDash = "DoubleDash";

    public const string LongStun = "LongStun";
    public const string BigPuddle = "BigPuddle";
    public const string TripleLine = "TripleLine";

    public static bool HasMutation(this EnemyController enemy, string mutation) => enemy.isMutated && enemy.mutationType == mutation;
}
