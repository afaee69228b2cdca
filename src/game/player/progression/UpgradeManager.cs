/// <summary>The level-up choice: freezes play and offers one upgrade on each button, until a pick or the countdown's end.</summary>
public sealed partial class UpgradeManager : Component
{
    private const float SecondsToChoose = 10f;
    private const float MeleeSpeedStep = 0.1f;

    public SceneObject? panel;
    public Button[] buttons = [];
    public Label? timerText;
    public UpgradeData[] allUpgrades = [];

    private readonly List<UpgradeData> currentChoices = [];
    private PlayerController? player;
    private WeaponSystem? weapon;
    private float timer = SecondsToChoose;
    private bool isChoosing;
    private bool choiceWaiting;

    /// <summary>Raised when the buttons carry a new offer.</summary>
    public event Action? Offered;

    /// <summary>Raised when a choice has ended.</summary>
    public event Action? Closed;

    public static UpgradeManager? Instance { get => field.Alive(); private set; }

    /// <summary>The upgrades on offer, in the order of the buttons.</summary>
    public IReadOnlyList<UpgradeData> CurrentChoices => currentChoices;

    /// <summary>Called while a choice is open, it deals afresh: a burst of levels yields one pick.</summary>
    public void ShowUpgrades()
    {
        // A choice never opens over a screen the player is looking at, where its countdown would pick for him unseen.
        choiceWaiting = PlayFreeze.IsOpenBesides(this);
        if (choiceWaiting)
            return;

        DealChoices();
        if (currentChoices.Count == 0)
        {
            EndWithoutChoice();
            return;
        }

        PlayFreeze.Open(this, panel);
        panel?.SetActive(true);
        isChoosing = true;
        SetTimer(SecondsToChoose);
        for (int i = 0; i < buttons.Length; i++)
            ShowOffer(buttons[i], i < currentChoices.Count ? currentChoices[i] : null);
        Offered?.Invoke();
    }

    /// <summary>Always one step, whatever amount a control passes.</summary>
    public void AddRuntimeMeleeSpeed(float amount) => player?.AddRuntimeMeleeSpeed(MeleeSpeedStep);

    protected override void OnCreate()
    {
        Instance = this;
        LoadPicks();
    }

    protected override void OnEnabled() => PlayerXP.OnLevelUp += ShowUpgrades;

    protected override void OnDisabled() => PlayerXP.OnLevelUp -= ShowUpgrades;

    protected override void OnFirstFrame()
    {
        player = PlayerController.Instance;
        weapon = WeaponSystem.Instance;
    }

    protected override void OnFrame()
    {
        if (choiceWaiting)
            OpenWaitingChoice();
        else if (!isChoosing)
            return;
        else if (GameManager.RunHasEnded)
            ClosePanel();
        else if (PlayFreeze.Topmost == this)
            CountDown();
    }

    /// <summary>Once the screens over it have closed, the choice that waited opens with its whole countdown.</summary>
    private void OpenWaitingChoice()
    {
        if (GameManager.RunHasEnded)
            choiceWaiting = false;
        else if (!PlayFreeze.IsOpenBesides(this))
            ShowUpgrades();
    }

    private void CountDown()
    {
        SetTimer(timer - Clock.RealDelta);
        if (timer <= 0f)
            RandomSelect();
    }

    private void ShowOffer(Button button, UpgradeData? offer)
    {
        button.SceneObject.SetActive(offer is not null);
        if (offer is null)
            return;
        button.Caption()?.Text = $"{offer.upgradeName}\n{offer.GetLevelText()}";
        button.RemoveAllListeners();
        button.AddListener(() => SelectUpgrade(offer));
    }

    private void SetTimer(float seconds)
    {
        timer = seconds;
        timerText?.Text = Maths.CeilToInt(timer).ToString();
    }

    private void RandomSelect() => SelectUpgrade(Chance.Pick(currentChoices));

    /// <summary>A pick is saved at once, so that a crash cannot take it back.</summary>
    private void SelectUpgrade(UpgradeData data)
    {
        data.level++;
        float bonus = BonusOf(data.type, data.GetValue());
        Add(data.type, bonus);
        data.addedValue += bonus;
        DescribePicks();
        ClosePanel();
        PlayerStats.Instance?.Save();
    }

    private void Add(UpgradeType type, float bonus)
    {
        switch (type)
        {
            case UpgradeType.MoveSpeed: player?.AddRuntimeSpeed(bonus); break;
            case UpgradeType.FireRate: weapon?.AddRuntimeFireRate(bonus); break;
            case UpgradeType.Damage: weapon?.AddRuntimeDamage(bonus); break;
            case UpgradeType.MaxHP: player?.AddRuntimeHP((int)bonus); break;
            case UpgradeType.Projectile:
                for (int shot = 0; shot < (int)bonus; shot++)
                    weapon?.AddRuntimeProjectile();
                break;
        }
    }

    /// <summary>
    /// With nothing that a pick would change, no panel opens and play goes on at whatever pace it had; a panel that was
    /// open goes.
    /// </summary>
    private void EndWithoutChoice()
    {
        if (isChoosing)
            ClosePanel();
        else
            Closed?.Invoke();
    }

    private void ClosePanel()
    {
        panel?.SetActive(false);
        PlayFreeze.Close(this, 1f);
        isChoosing = false;
        Closed?.Invoke();
    }
}
