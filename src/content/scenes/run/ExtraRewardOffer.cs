namespace Marrowgate.Content.Scenes;

/// <summary>The level-up screen's offer of one more reward, for an ad.</summary>
public static class ExtraRewardOffer
{
    public static void Build(RunParts run)
    {
        LayoutRect footer = run.LevelUpFooter;

        // The hook has to hear of a level-up while the screen is still hidden, so it lives outside it.
        LevelUpAdHook hook = new SceneObject("LevelUpAdHook").Add(new LevelUpAdHook
        {
            extraChoiceButton = footer.AdButton("ExtraRewardButton", "EXTRA REWARD").Sized(480f, 90f),
            statusText = footer.Text("ExtraRewardStatus", "", TextSize.Small, Ink.Stamp, Alignment.Right)
                .At(Alignment.Right, 0f, 0f, 378f, 90f),
        });
        run.LevelUp.Closed += hook.CloseLevelUpWindow;
    }
}
