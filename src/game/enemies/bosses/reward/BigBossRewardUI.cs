/// <summary>The choice after a boss: steal its run ability, or draw a random one.</summary>
public sealed partial class BigBossRewardUI : Component
{
    private static readonly Color ReceivedColor = new(0.35f, 0.9f, 1f);

    public SceneObject? panel;
    public Button? stealButton;
    public Button? randomButton;
    public float resultDisplayDuration = 0.75f;
    public Color inactiveIconColor = new(1f, 1f, 1f, 0.18f);

    /// <summary>
    /// Set by the first pick and cleared by Show, so a second click before the buttons are disabled
    /// adds no second ability.
    /// </summary>
    private bool isChoosing;
    private MechanicType currentBossSkill;

    public void Show(MechanicType bossSkill)
    {
        isChoosing = false;
        currentBossSkill = bossSkill;
        panel?.SetActive(true);
        // Registers this component as the owner of the freeze. CloseAfterResult compares the
        // topmost owner with it, and Close releases it.
        PlayFreeze.Open(this, panel);
        // Has to come before the lines below, which write to the captions, texts and icons it
        // finds or builds.
        ResolveVisualReferences();

        bool canSteal = bossSkill != MechanicType.None;
        Offer(stealButton, ref stealLabel, canSteal ? "STEAL UPGRADE" : "NO BOSS SKILL", Steal);
        Offer(randomButton, ref randomLabel, "RANDOM UPGRADE", RandomPick);
        // Has to follow Offer, which makes its button interactable whatever the boss carries.
        stealButton?.Interactable = canSteal;
        descriptionText?.Text = canSteal
            ? $"STEAL: {GetMechanicName(bossSkill)}\nRANDOM: mystery upgrade"
            : "Random: Get a random upgrade";
        resultText?.Text = "";
        SetMechanicIcon(stealIconImage, bossSkill);
        SetMechanicIcon(randomIconImage, MechanicType.None);
        SetMechanicIcon(resultIconImage, MechanicType.None);
    }

    private static void Offer(Button? button, ref Label? caption, string text, Action onClick)
    {
        // Covers the case where the caption was not resolved earlier, as happens without a panel.
        caption ??= button?.Caption();
        caption?.Text = text;
        button?.Interactable = true;
        // The panel can be shown again, and listeners left from the last time would fire along
        // with the new one.
        button?.RemoveAllListeners();
        button?.AddListener(onClick);
    }

    /// <summary>The ability's name with its words apart: "Fire Aura".</summary>
    private static string GetMechanicName(MechanicType mechanic) =>
        string.Concat(mechanic.ToString().Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}")).TrimStart();

    /// <summary>
    /// Draws by numeric value between Chain and Knockback, so the order of MechanicType's members
    /// decides what can come up. A member inserted between the two joins the draw.
    /// </summary>
    private static MechanicType GetRandomMechanic() =>
        (MechanicType)Chance.Range((int)MechanicType.Chain, (int)MechanicType.Knockback + 1);

    /// <summary>
    /// Falls back to a random ability so that None is not handed to the player.
    /// </summary>
    private void Steal() => Pick(currentBossSkill == MechanicType.None ? GetRandomMechanic() : currentBossSkill);

    private void RandomPick() => Pick(GetRandomMechanic());

    private void Pick(MechanicType mechanic)
    {
        if (isChoosing)
            return;
        isChoosing = true;
        PlayerMechanicSystem.Instance?.AddMechanic(mechanic);
        ShowResultAndClose(mechanic);
    }

    private void ShowResultAndClose(MechanicType mechanic)
    {
        string name = GetMechanicName(mechanic);
        resultText?.Text = name;
        SetMechanicIcon(resultIconImage, mechanic);
        GameplayFeedback.ShowStatus("Received: " + name, ReceivedColor);
        StartRoutine(CloseAfterResult());
    }

    /// <summary>
    /// Runs over several frames: it disables both buttons, waits until the result has been seen for
    /// long enough, then closes.
    /// </summary>
    private IEnumerator<Wait> CloseAfterResult()
    {
        stealButton?.Interactable = false;
        randomButton?.Interactable = false;

        // With three abilities owned, the replacement screen lies on top; the shop must not open before it is answered.
        float shown = 0f;
        while (shown < resultDisplayDuration || PlayFreeze.Topmost != this)
        {
            yield return Wait.Frame;
            // Counts real time, as play is frozen meanwhile, and only while this panel is on top.
            // With a duration of 0.75, a panel covered after 0.3 seconds stays up for another 0.45
            // once it is uncovered.
            if (PlayFreeze.Topmost == this)
                shown += Clock.RealDelta;
        }

        Close();
    }

    /// <summary>
    /// The level system is told last, when the panel is hidden, the freeze released and the new
    /// ability saved.
    /// </summary>
    private void Close()
    {
        Interface.Selected = null;
        panel?.SetActive(false);
        PlayFreeze.Close(this, 1f);
        PlayerMechanicSystem.Instance?.SaveMechanics();
        GameLevelSystem.Instance?.OnBossRewardClosed();
    }

    private void SetMechanicIcon(Image? image, MechanicType mechanic)
    {
        if (image is null)
            return;
        // None hides the image. An ability whose icon gives no sprite leaves it visible, tinted
        // with inactiveIconColor.
        image.Enabled = mechanic != MechanicType.None;
        image.Sprite = PlayerMechanicSystem.LoadAbilityIcon(mechanic);
        image.Color = image.Sprite is null ? inactiveIconColor : Color.White;
        image.PreserveAspect = true;
    }
}
