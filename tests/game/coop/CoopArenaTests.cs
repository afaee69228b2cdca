/*
 * Checks the co-op arena in a headless game with one player in it: what it leaves alone, what it
 * shows, and which touches it takes. The first test loads the arena scene directly over seeded
 * single-player progress. The others go through HostAlone, which hosts from the lobby, waits for
 * the session on the real clock, and only then loads the arena. They then read the player, its
 * nameplate and the controls from the static registries and the world.
 */
using System.Diagnostics;
using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Game;

public sealed class CoopArenaTests
{
    [Fact]
    public void TheArenaLeavesTheSinglePlayerRunAndItsSaveAlone()
    {
        using TestGame game = TestGame.Start(SceneRoutes.CoopGame, () =>
        {
            // Progress and an unspent boost for the arena to spoil, if it touched them.
            MetaProgression.SaveRunStage(7);
            MetaProgression.Coins = 300;
            RunAdState.TrySetPendingStartBoost(RunStartBoostType.Damage20);
        });
        // Three seconds give a single-player manager that still runs the time to spawn enemies or
        // change the progress.
        game.Run(3f);
        Assert.Equal((7, 300, 0), (MetaProgression.SavedRunStage, MetaProgression.Coins, EnemyController.ActiveEnemies.Count));

        // Inactive objects are searched too, and the check passes when no manager is found: absent
        // is as good as disabled.
        CoopGameSceneBootstrap.Apply();
        Assert.All(
            World.FindAll<Component>(includeInactive: true).Where(IsSinglePlayerManager),
            manager => Assert.False(manager.Enabled, manager.GetType().Name));
        // Taking the boost is itself the check. It can be consumed here only if the arena left it
        // pending, and it must come back as the same Damage20.
        RunStartBoostType boost = default;
        Assert.True(RunAdState.TryConsumePendingStartBoost(ref boost));
        Assert.Equal(RunStartBoostType.Damage20, boost);
    }

    [Fact]
    public void TheHostsOwnPlayerWearsANameplateAndOnAPhoneItsDashShowsOnTheButton()
    {
        using TestGame game = HostAlone("<size=300>Ada", phone: true);
        CoopPlayerNetwork player = Assert.Single(CoopPlayerNetwork.ActivePlayers);
        LayoutRect plate = (LayoutRect)player.worldCanvas!.Transform;

        Assert.True(plate.SceneObject.IsActive);
        Assert.Equal(2.4f, plate.WorldArea.Width, 0.01f);
        Assert.Equal(0.7f, plate.WorldArea.Height, 0.01f);
        // The name looks like markup on purpose. With rich text off it stays plain text, so a
        // player cannot resize the nameplate by choosing a name.
        Assert.Equal(("<size=300>Ada", false), (player.nameText!.Text, player.nameText.RichText));

        // The overlay is read straight after the dash, while nearly the whole cooldown is still to
        // run, hence a fill above 0.9.
        game.Tap(Key.Space);
        Image overlay = World.FindNamed("CooldownOverlay")!.Get<Image>()!;
        Assert.True(overlay is { Enabled: true, FillAmount: > 0.9f });
        Assert.False(player.IsDashReady);
    }

    [Fact]
    public void OnAPhoneTheGameOverScreenDimsTheStickAndTakesItsTouch()
    {
        using TestGame game = HostAlone("Ada", phone: true);
        CoopPlayerNetwork.ActivePlayers[0].TakeDamageServerAuth(100_000);
        game.RunUntil(() => game.Shows("GAME OVER"), seconds: 2f);
        // The touch begins on the stick and is dragged 200 to the right, with a frame between so
        // that the press is seen before the move. A stick that still took touches would report
        // movement.
        Vector2 stick = World.Find<MobileJoystick>()!.Position;

        Input.MovePointer(stick);
        Input.Press(Key.Pointer);
        game.Step();
        Input.MovePointer(stick + new Vector2(200f, 0f));
        game.Run(0.2f);
        Input.Release(Key.Pointer);

        Assert.Equal(Vector2.Zero, MobileControlsUI.Movement);
        // The controls must still be active, or the zero movement would prove only that they were
        // switched off.
        Assert.True(World.Find<MobileControlsUI>()!.IsActiveAndEnabled);
    }

    /// <summary>
    /// Each name has sixteen letters: wide ones, emoji, and Polish letters with a space. An emoji
    /// takes two chars, so the second name is 32 chars long, and a limit counted in chars would cut
    /// it in half.
    /// </summary>
    [Theory]
    [InlineData("WWWWWWWWWWWWWWWW")]
    [InlineData("🎯🧲🎯🧲🎯🧲🎯🧲🎯🧲🎯🧲🎯🧲🎯🧲")]
    [InlineData("łukasz żółtowski")]
    public void ANameReadsAsLargeAsTheHudAtTheSmallestWindowAndSixteenLettersShowWhole(string sixteen)
    {
        using TestGame game = HostAlone(sixteen);
        Label name = Assert.Single(CoopPlayerNetwork.ActivePlayers).nameText!;
        // A second label with the same text, font and size, but a box 100 times as wide and no
        // wrapping, measures the uncut name. If the nameplate is just as wide, nothing was cut
        // off.
        Label whole = UiKit.Label("Whole", name.Transform, sixteen, name.FontSize);
        (whole.Font, whole.Wraps, whole.RichText, whole.Rect.SizeDelta) = (name.Font, false, false, new Vector2(100f * name.Rect.Size.X, name.Rect.Size.Y));
        Camera camera = Camera.Main!;
        float nameLine = name.TextArea.Height * Screen.Height / (2f * camera.OrthographicSize);
        float smallestHudLine = game.Labels.Where(label => label.Transform.Root.SceneObject.Name == CoopGameUI.CanvasName).Min(label => label.TextArea.Height);

        Assert.Equal((1280, 720), (Screen.Width, Screen.Height));
        Assert.True(nameLine >= smallestHudLine - 0.01f, $"The name stands {nameLine} pixels tall, the HUD's smallest text {smallestHudLine}.");
        // This is the height of exactly one line, so a name that wrapped onto a second would fail
        // here.
        Assert.Equal(name.FontSize * Font.LineHeight / Font.NativeSize, name.TextSize.Y, 0.01f);
        Assert.Equal(sixteen, name.Text);
        Assert.Equal(whole.TextSize.X, name.TextSize.X, 0.01f);
        Assert.InRange(name.TextSize.X, 0f, name.Rect.Size.X);
    }

    /// <summary>Hosts on the game's own relay and walks into the arena alone, as the lobby would with two.</summary>
    internal static TestGame HostAlone(string name, bool phone = false)
    {
        TestGame game = TestGame.Start(SceneRoutes.CoopLobby, () =>
        {
            Application.IsPhone = phone;
            OnlineServices.RelayAddress = "";
            Preferences.SetString(CoopProfileManager.PlayerNameKey, name);
        });
        // The task is not awaited here, because hosting needs frames and StepUntil is what steps
        // them.
        Task hosting = World.Find<CoopLobbyManager>()!.HostGame();
        // A failed task counts as completed too, so the session must also be hosting. After a
        // failure the wait runs out and reports the lobby's status text.
        StepUntil(game, () => hosting.IsCompleted && NetworkSession.IsHost);
        NetworkSession.LoadScene(SceneRoutes.CoopGame);
        // The arena is ready only when its stage manager exists and is spawned on the network; a
        // loaded scene alone is not enough.
        StepUntil(game, () => CoopStageManager.Instance is { IsSpawned: true });
        game.Run(0.5f);
        return game;
    }

    /// <summary>Sockets keep the real clock, so the frames wait for them.</summary>
    private static void StepUntil(TestGame game, Func<bool> condition)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            // The limit is 15 real seconds, not game time. The message carries the lobby's status
            // and up to three errors, since the condition alone would not tell what went wrong.
            Assert.True(
                waited.Elapsed.TotalSeconds < 15,
                $"The session did not start: {World.Find<CoopLobbyManager>()?.statusText?.Text}\n{string.Join('\n', game.Errors.Take(3))}");
            game.Step();
        }
    }

    /// <summary>
    /// The list is kept by hand: a new single-player manager must be added here, or the arena test
    /// will not notice it running.
    /// </summary>
    private static bool IsSinglePlayerManager(Component component) => component is GameManager or GameLevelSystem or WaveManager
        or LevelManager or BossManager or EnemySpawner or PlayerXP or PlayerStats or PlayerMechanicSystem or StressSystem
        or MiniBossRewardManager;
}
