/// <summary>The live numbers of a run in a corner of the screen, while the balance table asks for them.</summary>
public sealed class BalanceDebugPanel : Component
{
    private const string Missing = "-";
    private const float Padding = 8f;
    private const float LineHeight = 20f;
    private const float FontSize = 18f;

    /// <summary>
    /// The height fits the twelve lines: 8 of padding and 12 times 20 make 248 of 260. A thirteenth
    /// would end at 268, outside the box, so adding one means raising the height.
    /// </summary>
    private static readonly Rect Box = new(12f, 12f, 330f, 260f);

    public static void Create()
    {
        // The panel outlives scene changes, so a second call finds the existing one and adds
        // nothing. It is created whatever the configuration says.
        if (World.Find<BalanceDebugPanel>() is null)
            new SceneObject(nameof(BalanceDebugPanel)).Add<BalanceDebugPanel>().SceneObject.KeepAcrossScenes();
    }

    protected override void OnOverlay(Overlay overlay)
    {
        // Asked at each draw, so switching the setting during a run shows or hides the panel at
        // once.
        if (!GameBalanceConfig.Active.showBalanceDebugPanel)
            return;
        overlay.Fill(Box, Color.Black.WithAlpha(0.7f));
        // Starts at 20, 20 and is 314 wide, which leaves the padding on both sides; the loop moves
        // it down by 20 per line.
        var line = new Rect(Box.X + Padding, Box.Y + Padding, Box.Width - 2f * Padding, LineHeight);
        foreach (string text in Lines())
        {
            overlay.Text(line, text, FontSize, Color.White, Alignment.Left);
            line = line with { Y = line.Y + LineHeight };
        }
    }

    internal static string[] Lines()
    {
        PlayerController? player = PlayerController.Instance;
        WeaponSystem? weapon = WeaponSystem.Instance;
        // Drops entries that are gone or dead, so that the enemy count and the boss line are drawn
        // from the same living enemies.
        List<EnemyController> living = [.. EnemyController.ActiveEnemies.Where(enemy => enemy.Alive() is { IsDead: false })];
        // When several bosses live, the last one in the list is shown.
        EnemyController? boss = living.FindLast(enemy => enemy.isBigBoss || enemy.isMiniBoss);
        return
        [
            "BALANCE DEBUG",
            Line("Wave", GameLevelSystem.Instance?.gameLevel),
            Line("Player Level", PlayerXP.Instance?.level),
            Line("HP", player is null ? null : $"{player.CurrentHP} / {player.MaxHP}"),
            Line("Weapon", weapon?.SelectedWeaponData?.weaponName),
            Line("Damage", weapon?.Damage.ToString("0.0")),
            Line("Fire Cooldown", weapon?.FireRate.ToString("0.00")),
            Line("Move Speed", player?.MoveSpeed.ToString("0.0")),
            Line("Stress", StressSystem.Instance?.stress.ToString("0")),
            Line("Enemies Alive", living.Count),
            Line("Boss HP", boss is null ? null : $"{boss.hp} / {boss.maxHP}"),
            Line("Coins Earned", RunAdState.coinsEarnedThisRun),
        ];
    }

    /// <summary>
    /// Only null turns into the dash, so a system missing from the scene reads "-" while a real
    /// zero still reads 0. The null-conditional reads in Lines rely on this.
    /// </summary>
    private static string Line(string name, object? value) => $"{name}: {value ?? Missing}";
}
