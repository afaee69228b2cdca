/*
 * Checks that time stands still while a screen opened through PlayFreeze remains open, and which
 * scale it then returns to, within one scene and across a load.
 */
namespace Marrowgate.Tests.Game;

public sealed class PlayFreezeTests
{
    [Fact]
    public void PlayResumesWhenTheLastScreenClosesAtTheScaleLastAskedFor()
    {
        using var game = TestGame.Stage();
        Component popup = new SceneObject("Popup").Add<CanvasGroup>();
        Component reward = new SceneObject("Reward").Add<CanvasGroup>();

        PlayFreeze.SetTimeScale(0.2f);
        PlayFreeze.Open(popup);
        PlayFreeze.Close(popup);
        Assert.Equal(0.2f, Clock.TimeScale);

        PlayFreeze.Open(popup);
        PlayFreeze.Open(reward);
        // Asked for while frozen, this scale is only remembered: closing the reward still leaves
        // 0, because the popup is open.
        PlayFreeze.SetTimeScale(1f);
        PlayFreeze.Close(reward, 1f);
        Assert.Equal(0f, Clock.TimeScale);
        PlayFreeze.Close(popup);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void AScreenLeftOpenDoesNotFreezeTheNextScene()
    {
        using var game = TestGame.Stage();
        var kept = new SceneObject("Cutscene");
        // Otherwise the load would destroy the screen.
        kept.KeepAcrossScenes();
        PlayFreeze.Open(kept.Add<CanvasGroup>());

        game.Load(SceneManager.ActiveScene);

        Assert.Equal(1f, Clock.TimeScale);
    }
}
