/*
 * Checks how the player loses, regains and displays health, along with the locks, slows and
 * passives tied to being hurt. Each test calls Start first, which builds the worker with 100 hit
 * points unless armor or saved values change that, then acts on Player and advances the game.
 * Saved values go in through the save callback, which prepares them before the stage is built.
 */
namespace Marrowgate.Tests.Game;

public sealed class HealthTests : EmptyOffice
{
    /// <summary>
    /// A quarter off 6 leaves 4.5, which rounds to 4; a quarter off 2 leaves 1.5, which rounds to
    /// 2. Full reduction or a hit of 0 still costs 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 6, 4)]
    [InlineData(0.25f, 2, 2)]
    [InlineData(1f, 50, 1)]
    [InlineData(0f, 0, 1)]
    public void ArmorRoundsHalfToEvenAndEveryHitCosts(float reduction, int hit, int cost)
    {
        Start(armor: new ArmorData { bonusHP = 0, damageReduction = reduction });
        Player.TakeDamage(hit);
        Assert.True(Game.Shows($"{100 - cost} / 100"));
    }

    [Fact]
    public void EnemyHitsShareACooldownThatALockPauses()
    {
        Start();
        Assert.True(EnemyHit());
        Assert.False(EnemyHit());

        // The lock lasts 1 of the next 1.1 seconds, so only about 0.1 counts toward the cooldown
        // and the hit is refused. A further 0.5 completes it.
        Player.LockPlayer(1f);
        Game.Run(1.1f);
        Assert.False(EnemyHit());
        Game.Run(0.5f);
        Assert.True(EnemyHit());
        Assert.Equal(90, Player.CurrentHP);
    }

    [Fact]
    public void AStunCannotBeChained()
    {
        Start();
        Assert.True(Player.TryApplyStun(0.5f));
        Game.Run(0.8f);
        // The stun itself is over at 0.8 seconds, yet a new one is refused until some time before
        // 1.1.
        Assert.False(Player.IsLocked);
        Assert.False(Player.TryApplyStun(0.5f));
        Game.Run(0.3f);
        Assert.True(Player.TryApplyStun(0.5f));
    }

    [Fact]
    public void TheLatestSlowWinsAndEverySlowEnds()
    {
        Start();
        // A slow of 0.9 is limited to 0.35, leaving 65% of the speed. The weaker slow then
        // replaces it, and when that ends the first one does not resume, although its 5 seconds
        // are not up.
        Player.ApplySlow(0.9f, 5f);
        Assert.Equal(4.5f * 0.65f, Player.MoveSpeed, 0.001f);
        Player.ApplySlow(0.1f, 0.5f);
        Assert.Equal(4.5f * 0.9f, Player.MoveSpeed, 0.001f);
        Game.Run(0.6f);
        Assert.Equal(4.5f, Player.MoveSpeed);

        Player.ApplySlow(0.3f, 0f);
        Game.Step();
        Assert.Equal(4.5f, Player.MoveSpeed);
    }

    [Fact]
    public void AQuickReviveCancelsTheGameOverAndProtectsForAWhile()
    {
        Start(armor: new ArmorData { bonusHP = 1 });
        Player.TakeDamage(999);
        Game.Run(0.3f);
        Player.Heal(5);
        Assert.Equal(0, Player.CurrentHP);

        Player.Revive(2f);
        Game.Run(1.5f);
        Assert.False(GameManager.RunHasEnded);
        Player.TakeDamage(10);
        // The maximum is 101, so reviving at half gives 50.5, rounded up to 51. The hit of 10
        // falls within the two protected seconds and costs nothing.
        Assert.Equal(51, Player.CurrentHP);

        Game.Run(0.6f);
        Player.TakeDamage(999);
        Game.RunUntil(() => Run.Manager.gameOverActive, 2f);
    }

    [Fact]
    public void ArmorLevelsAndAnOldSaveRaiseTheMaximum()
    {
        Start(armor: new ArmorData { bonusHP = 10, moveSpeed = 0.5f }, save: () =>
        {
            Preferences.SetInt("BaseHP", 130);
            MetaProgression.SetArmorLevel(0, 2);
        });
        // The saved 130 plus the armor's 10 make 140; the two armor levels supply the other 8, and
        // 0.16 of the speed.
        Assert.Equal((148, 148), (Player.CurrentHP, Player.MaxHP));
        Assert.Equal(5.16f, Player.MoveSpeed, 0.001f);
    }

    /// <summary>
    /// The hit leaves 30. Regeneration adds 2 for each of three full seconds, and the burst adds 2
    /// to a speed of 4.5.
    /// </summary>
    [Theory]
    [InlineData(ArmorPassiveType.Regen, 36, 4.5f)]
    [InlineData(ArmorPassiveType.MoveSpeedBurst, 30, 6.5f)]
    [InlineData(ArmorPassiveType.DamageReduction, 30, 4.5f)]
    public void PassivesWorkOnAHurtWorker(ArmorPassiveType passive, int hp, float speed)
    {
        Start(armor: new ArmorData { bonusHP = 0, moveSpeed = 0f, passiveType = passive, passiveValue = 2f });
        Player.TakeDamage(70);
        Game.Run(3.2f);
        Assert.Equal((hp, speed), (Player.CurrentHP, Player.MoveSpeed));
    }

    /// <summary>
    /// Only crossing a threshold counts: 16 to 15 reaches one, 15 to 14 starts already past it, and
    /// 12 to 9 crosses a lower one.
    /// </summary>
    [Theory]
    [InlineData(16, 15, true)]
    [InlineData(15, 14, false)]
    [InlineData(12, 9, true)]
    public void TheBarThrobsWhenHealthFallsPastAThreshold(int from, int to, bool throbs)
    {
        Start();
        Transform bar = World.FindNamed("HPBar")!.Transform;
        // Heals by a negative amount, such as 16 − 100 = −84, to reach the starting value without
        // a hit.
        Player.Heal(from - Player.CurrentHP);
        Player.TakeDamageNoStress(from - to);
        Game.Run(0.1f);
        Assert.Equal(throbs, bar.LocalScale.X > 1.2f);
        Game.Run(0.3f);
        Assert.Equal(Vector2.One, bar.LocalScale);
    }

    [Fact]
    public void TheCameraShakeHoldsStillWhilePlayIsFrozen()
    {
        Start();
        Player.PlayShake(CameraShakeTier.Strong);
        Game.Step();
        Action close = OpenAnotherScreen();
        Vector2 held = Run.Camera.Position;
        Game.Run(1f);
        // Proves the freeze caught the camera in mid-shake; at zero, the next check would pass
        // without a shake.
        Assert.NotEqual(Vector2.Zero, held);
        Assert.Equal(held, Run.Camera.Position);

        close();
        Game.Run(0.3f);
        Assert.Equal(Vector2.Zero, Run.Camera.Position);
    }

    [Fact]
    public void TheBodyReturnsToItsRanksTintAfterAHit()
    {
        var gold = new Color(1f, 0.8f, 0.2f);
        Start(save: () => Preferences.SetInt("Rank", 1), adjust: () => Run.Player.rankVisuals[1]!.bodyTint = gold);
        SpriteRenderer body = Player.Get<Animator>()!.Target!;
        Player.TakeDamage(1);
        Assert.NotEqual(gold, body.Color);
        Game.Run(0.3f);
        Assert.Equal(gold, body.Color);
    }

    private static bool EnemyHit() => Player.TryTakeEnemyDamage(5, applyKnockback: false, Vector2.Zero);
}
