using System.Globalization;

/// <summary>The player's run abilities: up to three, kept for the run, each turning itself on and off.</summary>
public sealed partial class PlayerMechanicSystem : Component
{
    public const string SaveKey = "MECH_SAVE";

    public int maxMechanics = 3;
    public int miniBossCount;

    /// <summary>The owned abilities, in the order they were gained.</summary>
    public readonly List<MechanicType> activeMechanics = [];

    private PlayerController? player;
    private WeaponSystem? weapon;

    public static PlayerMechanicSystem? Instance { get => field.Alive(); private set; }

    public static string GetDescription(MechanicType mech) => MechanicProfile.Of(mech).Description;

    public bool Has(MechanicType mech) => activeMechanics.Contains(mech);

    public string GetMechanicText() =>
        activeMechanics.Count == 0 ? "No Abilities" : string.Concat(activeMechanics.Select(mech => GetDescription(mech) + "\n"));

    /// <summary>Gains an ability or, with every slot taken, asks the player which one it is to replace.</summary>
    public void AddMechanic(MechanicType mech)
    {
        if (Has(mech))
            return;
        if (activeMechanics.Count >= maxMechanics)
        {
            // A hidden screen has not been created yet, and so has not claimed its instance.
            (AbilityReplaceUI.Instance ?? World.Find<AbilityReplaceUI>(includeInactive: true))?.ShowReplace(mech);
            return;
        }

        Gain(mech, newlyUnlocked: true);
        AnnounceChange();
    }

    public void ReplaceMechanic(MechanicType oldMech, MechanicType newMech)
    {
        if (!Has(oldMech))
            return;
        Lose(oldMech);
        if (!Has(newMech))
            Gain(newMech, newlyUnlocked: true);
        AnnounceChange();
    }

    public void SaveMechanics() => Preferences.SetString(SaveKey, string.Concat(activeMechanics.Select(mech => $"{(int)mech},")));

    /// <summary>Skips whatever in the save is not an ability, repeats one, or finds no free slot.</summary>
    public void LoadMechanics()
    {
        while (activeMechanics is [.., MechanicType last])
            Lose(last);
        foreach (string piece in Preferences.GetString(SaveKey).Split(','))
        {
            var mech = int.TryParse(piece, CultureInfo.InvariantCulture, out int number) ? (MechanicType)number : MechanicType.None;
            if (MechanicProfile.IsListed(mech) && !Has(mech) && activeMechanics.Count < maxMechanics)
                Gain(mech, newlyUnlocked: false);
        }

        SyncBuffIcons();
    }

    public void ResetRunData()
    {
        miniBossCount = 0;
        SyncBuffIcons();
    }

    protected override void OnCreate()
    {
        NormalizeAutomaticAbilityTimings();
        Instance = this;
    }

    protected override void OnFirstFrame()
    {
        player = PlayerController.Instance;
        weapon = WeaponSystem.Instance;
        LoadMechanics();
    }

    private void Gain(MechanicType mech, bool newlyUnlocked)
    {
        activeMechanics.Add(mech);
        if (!MechanicProfile.Of(mech).HasEffect)
            Log.Info($"[Mechanic] {mech} not fully implemented yet.");
        ResetAbilityState(mech, newlyUnlocked);
    }

    private void Lose(MechanicType mech)
    {
        if (abilityStates.Remove(mech, out AbilityRuntimeState? state))
            EndEffect(mech, state);
        activeMechanics.Remove(mech);
    }

    private void AnnounceChange()
    {
        SaveMechanics();
        SyncBuffIcons();
        PlayerController.OnStatsChanged?.Invoke();
    }
}
