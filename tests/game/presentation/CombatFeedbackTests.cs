/*
 * Checks the short effects that accompany fights: banners and flashes for bosses and abilities,
 * and the loop that marks an ability as active. The moments run in real time and go on while play
 * is frozen, whereas a loop ages with game time. Both are started through static calls on
 * CombatPolishFeedback, so the tests find the results by searching the world.
 */
namespace Marrowgate.Tests.Game;

public class CombatFeedbackTests
{
    [Fact]
    public void MomentsPlayOutAndClearUpWhilePlayIsFrozenAndTheirTargetIsGone()
    {
        using TestGame game = TestGame.Stage();
        var target = new SceneObject("Boss");
        PlayFreeze.SetTimeScale(0f);
        CombatPolishFeedback.PlayBossDefeated(target.Transform, "HR");
        CombatPolishFeedback.PlayAbilityExpired(target.Transform, Color.Red, "Regen", cooldown: 7.2f);
        game.Step();
        // The remaining time is rounded up to whole seconds, so 7.2 is shown as 8.
        Assert.True(game.Shows("HR DOWN") && game.Shows("ABILITY COOLDOWN\nRegen 8s"));

        target.Destroy();
        game.Run(1.1f);
        Assert.Empty(World.FindAll<SpriteRenderer>());
        // The flash image stays in the scene for later use, so it has to end fully transparent.
        Assert.Equal(Color.Clear, World.FindNamed("CombatFlashImage")!.Get<Image>()!.Color);

        CombatPolishFeedback.PlayBossSpawned(null, 10);
        Assert.True(game.Shows("BOSS INCOMING\nBOSS"));
    }

    [Fact]
    public void ALoopReplacesItsNamesakeAndAgesOnlyDuringPlay()
    {
        using TestGame game = TestGame.Stage();
        Transform target = new SceneObject("Worker").Transform;
        CombatPolishFeedback.ShowAbilityActiveLoop("Regen", target, Color.Green, "OLD", duration: 0.5f);
        CombatPolishFeedback.ShowAbilityActiveLoop("Regen", target, Color.Green, "NEW", duration: 1f);
        game.Run(0.7f);
        PlayFreeze.SetTimeScale(0f);
        game.Run(2f);
        // After 0.7 seconds of play the first loop would be over and the second has 0.3 left,
        // which the frozen 2 seconds must not use up.
        Assert.Equal("NEW", Assert.Single(World.FindAll<WorldText>()).Text);

        PlayFreeze.SetTimeScale(1f);
        game.Run(0.5f);
        Assert.Null(World.FindNamed("ActiveAbility_Regen"));
    }
}
