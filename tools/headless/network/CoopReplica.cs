namespace Marrowgate.Headless;

/// <summary>What a co-op game replicates, written out so that two peers can be compared.</summary>
public static class CoopReplica
{
    /// <summary>All the replicated state but the positions: the stage, both players' health and gear, every unit's health.</summary>
    public static string State => CoopStageManager.Instance is not { } stages ? SceneManager.ActiveScene : string.Join(' ', [
        SceneManager.ActiveScene,
        $"stage {stages.CurrentStage.Value} {stages.CurrentKills.Value}/{stages.KillTarget.Value}",
        $"cleared {stages.StageCleared.Value} over {stages.GameOver.Value}",
        .. CoopPlayerNetwork.ActivePlayers.Select(player =>
            $"{player.PlayerName.Value}:{player.CharacterTypeIndex.Value}:{player.HP.Value}/{player.MaxHP.Value}:{player.IsDead.Value}"
            + $":{player.EquippedWeaponId.Value}:{player.EquippedWeaponIndex.Value}:{player.EquippedArmorId.Value}"),
        .. Units.Select(unit => unit is CoopEnemyNetwork enemy ? $"{enemy.HP.Value}:{enemy.IsDead.Value}:{enemy.VariantIndex.Value}" : $"boss {unit.HP.Value}:{unit.IsDead.Value}"),
    ]);

    /// <summary>Where the players are, then every unit, in the order of <see cref="State"/>.</summary>
    public static Vector2[] Places => [.. CoopPlayerNetwork.ActivePlayers.Select(player => player.Position), .. Units.Select(unit => unit.Position)];

    /// <summary>The farthest that any one body stands from its place in the other list; infinite when the lists differ.</summary>
    public static float LargestGap(Vector2[] places, Vector2[] others) => places.Length != others.Length
        ? float.PositiveInfinity
        : places.Zip(others).Select(pair => Vector2.Distance(pair.First, pair.Second)).DefaultIfEmpty(0f).Max();

    private static IEnumerable<CoopUnit> Units => CoopEnemyNetwork.ActiveEnemies.Cast<CoopUnit>()
        .Concat(CoopBossNetwork.ActiveBosses)
        .OrderBy(unit => unit.NetworkObject!.Id);
}
