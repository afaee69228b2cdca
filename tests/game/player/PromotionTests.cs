/*
 * Checks how a promotion changes role, hit points and weapon numbers, and which of those changes
 * outlive a death, a checkpoint or a scene reload. StartAs puts the rank into the preferences as
 * the save a game starts from, and the tests then drive Stats and read the outcome from the
 * weapon, the player and the stored keys. A promotion takes effect at once, but the rank that a
 * death falls back to is the one last committed at a checkpoint, so the order of Promote,
 * CommitRankCheckpoint and the reset matters in each test.
 */
namespace Marrowgate.Tests.Game;

public sealed class PromotionTests : EmptyOffice
{
    /// <summary>
    /// Stage 20 commits the rank unforced and stage 15 does not, while a forced commit works at
    /// stage 16 too.
    /// </summary>
    [Theory]
    [InlineData(20, false, 2)]
    [InlineData(15, false, 1)]
    [InlineData(16, true, 2)]
    public void APromotionCountsAtOnceButOnlyACheckpointKeepsIt(int stage, bool forced, int keptRank)
    {
        StartAs(rank: 1);
        Assert.True(Stats.Promote() > 0f);
        Assert.Equal(("Manager", 108), (Stats.CurrentRoleName, Player.MaxHP));
        float promotedDamage = Weapon.Damage;
        // The 0.82 multiplies the sum of weapon damage and promotion bonus: (10 + 1.64) × 0.82 =
        // 9.5448. Scaling the ruler's 10 alone would give a different number.
        Assert.Equal((10f + 1.64f) * 0.82f, promotedDamage, 0.001f);

        Stats.CommitRankCheckpoint(stage, forced);
        Assert.Equal(108, Player.MaxHP);
        Assert.Equal(promotedDamage, Weapon.Damage, 0.001f);

        // Without a kept checkpoint the death takes back the whole promotion: rank 1, 100 hit
        // points and 10 × 0.82 = 8.2 damage.
        Stats.ResetRunProgressAfterDeath();
        bool kept = keptRank == 2;
        Assert.Equal((keptRank, keptRank, kept ? 108 : 100), (Stats.rank, Preferences.GetInt("Rank"), Player.MaxHP));
        Assert.Equal(kept ? promotedDamage : 8.2f, Weapon.Damage, 0.001f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(105)]
    public void ACheckpointLeavesTheHitPointsAsTheyWere(int hit)
    {
        StartAs(rank: 1);
        Stats.Promote();
        // The values are read after the hit, so the checkpoint is compared with a wounded worker;
        // a commit that refilled his hit points would fail the rows with 30 and 105.
        if (hit > 0)
            Player.TakeDamageNoStress(hit);
        (int hp, int maxHP) = (Player.CurrentHP, Player.MaxHP);

        Stats.CommitRankCheckpoint(16, forceCheckpoint: true);
        Assert.Equal((hp, maxHP), (Player.CurrentHP, Player.MaxHP));
        Assert.True(Game.Shows($"{hp} / {maxHP}"));
    }

    [Fact]
    public void TheFallenWorkerStaysDownWhenHisPromotionIsTakenBack()
    {
        StartAs(rank: 0);
        Stats.Promote();
        Game.Run(1f);
        Animator animator = Player.Get<Animator>()!;
        Assert.Equal("Employee", animator.Controller!.Name);

        Player.TakeDamage(999);
        Game.RunUntil(() => Run.Manager.gameOverActive);
        // Losing the rank swaps the animator's controller back to the intern's, and the Dead state
        // has to survive that swap.
        Assert.Equal(("Intern", "Dead"), (animator.Controller.Name, animator.State));
    }

    [Fact]
    public void TheLadderEndsAtCeo()
    {
        StartAs(rank: 3);
        Assert.EndsWith(
            "NEW ROLE: CEO\n+20% Damage\n+10% Fire Rate\n-5% Move Speed\n+20% Max HP", Stats.GetNextPromotionPreviewText());
        Stats.Promote();
        // Ten percent more fire rate divides the interval between shots: 0.5 / 1.1 is about 0.4545
        // seconds.
        Assert.Equal(0.5f / 1.1f, Weapon.FireRate, 0.0001f);

        // At the top of the ladder Promote returns 0, where a granted promotion returns a positive
        // number.
        Assert.Equal(0f, Stats.Promote());
        Assert.Equal("Promotion track complete.\n\nCurrent role: CEO", Stats.GetNextPromotionPreviewText());
    }

    [Fact]
    public void BuffsDiminishAndComeBackWithAResumedRun()
    {
        // Rank 7 lies beyond the ladder; the rank read at the end of the test is 4, the CEO's.
        StartAs(rank: 7);
        for (int i = 0; i < 6; i++)
            Stats.AddDamageBuff(1f, "");
        Stats.AddMaxHPBuff(5, "");
        Assert.True(Game.Shows("100 / 105"));
        Stats.AddCoin(12);
        Experience.AddXP(10);
        (float damage, int maxHP) = (Weapon.Damage, Player.MaxHP);
        // Six buffs of 1 add up to about 5.8 rather than 6, because later ones count for less.
        Assert.InRange(Stats.bonusDamage, 5.75f, 5.85f);

        Game.Load(SceneManager.ActiveScene);
        Assert.Equal((damage, maxHP, 2, 4), (Weapon.Damage, Player.MaxHP, Experience.level, Stats.rank));
        Assert.True(Game.Shows("Money: 12"));
        Assert.True(Game.Shows("100 / 105"), "the run comes back as it stood, not healed");
    }

    [Fact]
    public void CoinsAfterTheVictoryDoNotWriteTheRunBack()
    {
        StartAs(rank: 0);
        Stats.AddDamageBuff(1f, "");
        Stats.SetPlayerLevel(30);
        Run.Manager.MarkRunCompleted();
        MetaProgression.EndRun();

        Stats.AddCoin(5);
        // The coins still reach the purse, but paying them in must not store the finished run's
        // level 30 or its damage bonus again.
        Assert.Equal((5, 1), (Preferences.GetInt("Coins"), Preferences.GetInt("PlayerLevel")));
        Assert.False(Preferences.HasKey("RunBonusDamage"));
    }

    private void StartAs(int rank) =>
        Start(new WeaponData { weaponName = "Ruler", damage = 10f, fireRate = 0.5f }, save: () => Preferences.SetInt("Rank", rank));
}
