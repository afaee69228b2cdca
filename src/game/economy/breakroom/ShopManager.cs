/// <summary>The break room: a pause between stages in which coins buy buffs and heals for the rest of the run.</summary>
public sealed partial class ShopManager : Component
{
    public SceneObject? panel;

    // The texts of the three slots. Any kind of offer may land in any of them.
    public Label? healText;
    public Label? buffText;
    public Label? rainText;

    public Label? headerText;
    public Label? rerollText;
    /// <summary>
    /// Holds for one visit, like the purchase limit.
    /// </summary>
    public int maxRerolls = 3;

    private Action? onClosed;
    private int currentStage;
    private ShopTrigger currentTrigger;
    private int rerollCount;
    private int purchasesThisShop;
    private bool isOpen;

    public bool IsOpen => isOpen;

    /// <summary>
    /// The order here gives the slot numbers: healText is slot 0, buffText slot 1 and rainText slot
    /// 2, as in the three buy methods.
    /// </summary>
    private Label?[] OfferTexts => [healText, buffText, rainText];

    /// <summary>Freezes play and deals. <paramref name="closedCallback"/> runs once, when the player leaves.</summary>
    public void OpenShop(int stage, ShopTrigger trigger, Action? closedCallback)
    {
        BannerAdManager.HideBannerIfAvailable();
        // Comes before the panel is shown and handed to PlayFreeze below.
        ResolveReferences();
        (currentStage, currentTrigger, onClosed) = (stage, trigger, closedCallback);
        (rerollCount, purchasesThisShop, isOpen) = (0, 0, true);
        SceneObject.SetActive(true);
        panel?.SetActive(true);
        PlayFreeze.Open(this, panel);
        // Needs the stage and the cleared counts set above, since prices, the pool and the header
        // are made from them.
        Redeal();
        TutorialManager.Instance?.ShowUpgradeHint();
        PlayerController.Instance?.ForceUnlock();
    }

    public void ContinueRun()
    {
        if (!isOpen)
            return;
        // Cleared first, so a second call ends at the guard above and the run is handed back only
        // once.
        isOpen = false;
        PlayFreeze.Close(this, 1f);
        panel?.SetActive(false);
        SceneObject.SetActive(false);
        (Action? handBack, onClosed) = (onClosed, null);
        // Called last, with play unfrozen and the panel closed. The field was emptied beforehand,
        // so a callback that opens the shop again does not lose the new one it sets.
        handBack?.Invoke();
    }

    protected override void OnCreate() => ResolveReferences();

    protected override void OnFrame()
    {
        // While something opened later holds the freeze, such as a dialog over the shop, the keys
        // are left alone and do not reroll or close the shop underneath.
        if (!isOpen || PlayFreeze.Topmost != this)
            return;
        // At most one action is taken in a frame, and a reroll goes before leaving.
        if (Input.TakePress(Key.R))
            RerollOffers();
        else if (Input.TakePress(Key.Enter) || Input.TakePress(Key.Escape))
            ContinueRun();
    }

    /// <summary>
    /// An assigned panel is kept. Otherwise the level system's panel is tried, then an object named
    /// "ShopPanel", and last this component's own object, so the panel ends up set in any case.
    /// </summary>
    private void ResolveReferences() =>
        panel ??= World.Find<GameLevelSystem>(includeInactive: true)?.shopPanel ?? World.FindNamed("ShopPanel") ?? SceneObject;

    /// <summary>
    /// Throws away the offers on display and deals new ones. It runs on opening, after a purchase
    /// or a reroll, and from the callback of the coin dialog.
    /// </summary>
    private void Redeal()
    {
        RefreshOffers();
        UpdateHeader();
    }

    private void UpdateHeader()
    {
        string room = currentTrigger == ShopTrigger.BossReward ? "BOSS BREAK ROOM" : "BREAK ROOM";
        headerText?.Text = $"{room}  STAGE {currentStage}  - RUN ONLY  BUY {purchasesThisShop}/{Balance.maxPurchasesPerShop}";
        // Shows the price of the next reroll. The count left is held at 0, so it cannot go
        // negative if maxRerolls is lowered during a visit.
        rerollText?.Text = $"REROLL [{GetRerollCost()}]  {Math.Max(0, maxRerolls - rerollCount)} LEFT";
    }
}
