/// <summary>Offers one extra reward for an ad on each level-up.</summary>
public sealed class LevelUpAdHook : RewardedAdScreen
{
    public Button? extraChoiceButton;

    /// <summary>When set, this is the reward, in place of a random stat bonus.</summary>
    public Action? onExtraChoiceRewarded;

    /// <summary>
    /// Opened by a level-up and closed only by CloseLevelUpWindow. Disabling the component does not
    /// reset it.
    /// </summary>
    private bool levelUpWindowOpen;

    /// <summary>
    /// All three must hold: the window is open, no ad is pending, and the placement rules allow the
    /// extra choice.
    /// </summary>
    private bool IsOffered => levelUpWindowOpen && !RequestInProgress && AdPlacementRules.CanUseLevelUpExtraChoice();

    public void OpenForCurrentLevelUp() => HandleLevelUp();

    public void CloseLevelUpWindow()
    {
        levelUpWindowOpen = false;
        Refresh();
    }

    protected override void OnEnabled()
    {
        PlayerXP.OnLevelUp += HandleLevelUp;
        extraChoiceButton?.AddListener(OnExtraChoiceClicked);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        PlayerXP.OnLevelUp -= HandleLevelUp;
        base.OnDisabled();
    }

    protected override void Refresh()
    {
        if (extraChoiceButton is not null)
            SetReady(extraChoiceButton, IsOffered);
    }

    private void HandleLevelUp()
    {
        levelUpWindowOpen = true;
        // The extra choice is limited per level, so the mark left by the previous level is cleared
        // before Refresh judges the offer.
        RunAdState.levelUpExtraChoiceUsedThisLevel = false;
        SetStatus("");
        Refresh();
    }

    private void OnExtraChoiceClicked()
    {
        // Asked again at the click, because availability can change after the last Refresh.
        if (IsOffered)
            RequestAd(GrantExtraChoice);
        else
            SetStatus(AdNotReady);
    }

    private void GrantExtraChoice()
    {
        // Marked as used before the reward runs, so code called from the reward already sees this
        // level's choice as spent.
        RunAdState.levelUpExtraChoiceUsedThisLevel = true;
        if (onExtraChoiceRewarded is not null)
            onExtraChoiceRewarded();
        else
            PlayerXP.Instance?.GrantAdExtraChoiceReward();
        // This text stays when the ad closes, since RequestAd sets no closing status after a
        // reward.
        SetStatus("Extra upgrade added.");
        Refresh();
    }
}
