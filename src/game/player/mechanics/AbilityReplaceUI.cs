/// <summary>The screen for a fourth ability: give up one of the three for it, or let it go.</summary>
public sealed class AbilityReplaceUI : Component
{
    public SceneObject? panel;
    public Label? titleText;
    public Button[] abilityButtons = [];
    public Button? skipButton;

    private MechanicType incomingMechanic;

    /// <summary>Raised with the ability on offer once the screen is up, for whatever else it shows.</summary>
    public event Action<MechanicType>? Opened;

    public static AbilityReplaceUI? Instance { get => field.Alive(); private set; }

    public static string GetName(MechanicType m) => m switch
    {
        MechanicType.Magnet => "🧲 Magnet",
        MechanicType.CritBoost => "🎯 Crit",
        MechanicType.AttackSpeed => "⚡ Speed",
        _ => PlayerMechanicSystem.GetDescription(m),
    };

    public void ShowReplace(MechanicType newMech)
    {
        incomingMechanic = newMech;
        panel?.SetActive(true);
        PlayFreeze.Open(this, panel);
        titleText?.Text = "Replace Ability or Skip";

        List<MechanicType> owned = PlayerMechanicSystem.Instance?.activeMechanics ?? [];
        for (int i = 0; i < abilityButtons.Length; i++)
        {
            abilityButtons[i].SceneObject.SetActive(i < owned.Count);
            if (i < owned.Count)
                Offer(abilityButtons[i], owned[i]);
        }

        skipButton?.RemoveAllListeners();
        skipButton?.AddListener(Skip);
        Opened?.Invoke(newMech);
    }

    public void Replace(MechanicType oldMech)
    {
        PlayerMechanicSystem.Instance?.ReplaceMechanic(oldMech, incomingMechanic);
        Close();
    }

    public void Skip() => Close();

    public void Close()
    {
        panel?.SetActive(false);
        PlayFreeze.Close(this, 1f);
        PlayerController.OnStatsChanged?.Invoke();
    }

    protected override void OnCreate() => Instance = this;

    // The boss reward opens the shop while this question still stands, and the shop must wait its turn.
    protected override void OnLateFrame()
    {
        if (PlayFreeze.IsFrozen && PlayFreeze.Topmost != this && PlayFreeze.IsOpen(this))
            PlayFreeze.Open(this, panel);
    }

    private void Offer(Button button, MechanicType owned)
    {
        button.Caption()?.Text = GetName(owned);
        button.RemoveAllListeners();
        button.AddListener(() => Replace(owned));
    }
}
