// The abilities' icons in the buff row.
public sealed partial class PlayerMechanicSystem
{
    /// <summary>
    /// Searched in this order, and the first folder with a sprite named after the ability wins. The
    /// query is lazy, so later folders are tried only after a miss.
    /// </summary>
    private static readonly string[] IconFolders = ["AbilityIcons/", "AbilityIcons/RandomAbilities/", "AbilityIcons/BossAbilities/"];

    /// <summary>
    /// Keeps each icon's description after its first use, so the folders are not searched on every
    /// frame. A missing sprite is remembered too.
    /// </summary>
    private readonly Dictionary<MechanicType, BuffIconData> runtimeBuffData = [];

    public static Sprite? LoadAbilityIcon(MechanicType mech) =>
        IconFolders.Select(folder => Assets.Load<Sprite>(folder + mech)).FirstOrDefault(icon => icon is not null);

    public void PulseMechanic(MechanicType mechanic)
    {
        if (!Has(mechanic))
            return;
        // Brings the icon up to date before the pulse, so that the pulse plays on the current
        // phase and fraction.
        RefreshAbilityIcon(mechanic);
        BuffIconManager.EnsureInstance().Pulse(mechanic.ToString());
    }

    public void RefreshMechanicCooldown(MechanicType mechanic, float cooldownNormalized)
    {
        if (Has(mechanic))
            ShowIcon(mechanic, cooldownNormalized, active: false);
    }

    private void SyncBuffIcons()
    {
        // Covers the whole enum, not just what was shown before, so icons of lost or replaced
        // abilities go whatever the earlier set was.
        foreach (MechanicType mech in Enum.GetValues<MechanicType>().Except(activeMechanics))
            BuffIconManager.EnsureInstance().Hide(mech.ToString());
        foreach (MechanicType mech in activeMechanics)
            RefreshAbilityIcon(mech);
    }

    private void RefreshAbilityIcon(MechanicType mech)
    {
        AbilityRuntimeState state = GetOrCreateState(mech);
        AbilityTimingConfig timing = GetTimingConfig(mech);
        (float left, float whole) =
            state.IsActive ? (state.activeRemaining, timing.activeDuration) : (state.cooldownRemaining, timing.cooldown);
        // Chain with 7 of its 14 active seconds left gives 0.5, and so does 25 of its 50 resting
        // seconds; the active flag tells them apart. The floor avoids dividing by zero, and the
        // clamp covers time left that exceeds the configured length.
        ShowIcon(mech, Maths.Clamp01(left / MathF.Max(ShortestWait, whole)), state.IsActive);
    }

    private void ShowIcon(MechanicType mech, float fraction, bool active) =>
        BuffIconManager.EnsureInstance().ShowOrRefresh(GetBuffIconData(mech), level: 1, stacks: 1, fraction, active);

    private BuffIconData GetBuffIconData(MechanicType mech) =>
        runtimeBuffData.GetValueOrDefault(mech) ?? (runtimeBuffData[mech] = DescribeIcon(mech));

    /// <summary>
    /// The id must be the enum name, since Hide and Pulse are called with that same text.
    /// </summary>
    private static BuffIconData DescribeIcon(MechanicType mech) => new()
    {
        buffId = mech.ToString(),
        shortLabel = MechanicProfile.Of(mech).ShortLabel,
        icon = LoadAbilityIcon(mech),
        tint = MechanicProfile.Of(mech).Tint,
    };
}
