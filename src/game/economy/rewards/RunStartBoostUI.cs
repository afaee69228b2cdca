/// <summary>Trades an ad for a random boost to the next run, and starts that run.</summary>
public sealed class RunStartBoostUI : RewardedAdScreen
{
    public Button? boostButton;
    public bool loadGameSceneAfterReward = true;
    public string gameSceneName = SceneRoutes.Game;

    private bool IsOffered => !RequestInProgress && AdPlacementRules.CanUseStartBoost();

    public void OnBoostClicked()
    {
        if (!IsOffered)
        {
            SetStatus(AdNotReady);
            return;
        }

        // Drawn before the ad starts and captured by the callback, so one request stands for one
        // boost. It is stored only if the reward is earned.
        RunStartBoostType boost = RunStartBoosts.GetRandomBoost();
        RequestAd(() => Grant(boost));
    }

    protected override void OnEnabled()
    {
        // Comes before the base call, whose first Refresh then judges the offer on the prepared
        // state.
        RunAdState.PrepareForNextRunSelection();
        boostButton?.AddListener(OnBoostClicked);
        base.OnEnabled();
    }

    protected override void Refresh()
    {
        if (boostButton is not null)
            SetReady(boostButton, IsOffered);
    }

    private void Grant(RunStartBoostType boost)
    {
        // The boost is stored before the scene change below, so it is already pending when the
        // game scene loads. With loadGameSceneAfterReward off, the player stays here and reads its
        // name.
        RunAdState.TrySetPendingStartBoost(boost);
        SetStatus("Boost: " + RunStartBoosts.GetDisplayName(boost));
        if (loadGameSceneAfterReward)
            SceneRoutes.Go(gameSceneName);
    }
}
