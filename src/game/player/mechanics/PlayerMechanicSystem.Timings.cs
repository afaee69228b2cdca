// How long each ability runs and rests.
public sealed partial class PlayerMechanicSystem
{
    /// <summary>
    /// Bounds the first delay twice: when timings are normalized, and when ResetAbilityState draws
    /// its random wait.
    /// </summary>
    public const float MaxAutomaticInitialDelay = 0.8f;

    private const float FallbackInitialDelay = 0.4f;

    /// <summary>
    /// Each component gets its own config objects, so normalizing or editing them leaves the shared
    /// profiles untouched. A replacement array need not be complete, because GetTimingConfig fills
    /// the gaps.
    /// </summary>
    public AbilityTimingConfig[] abilityTimings =
        [.. MechanicProfile.All.Select(profile => Timing(profile, profile.InitialDelay, profile.Effect))];

    private static AbilityTimingConfig Timing(MechanicProfile profile, float initialDelay, Color effectColor) => new()
    {
        mechanic = profile.Mechanic,
        activeDuration = profile.MinActive,
        cooldown = profile.Cooldown,
        initialDelay = initialDelay,
        effectColor = effectColor,
    };

    /// <summary>A scene may lengthen a window and shorten a first delay; the cooldowns are fixed.</summary>
    private void NormalizeAutomaticAbilityTimings()
    {
        foreach (AbilityTimingConfig timing in abilityTimings.Where(timing => timing.mechanic != MechanicType.None))
        {
            MechanicProfile profile = MechanicProfile.Of(timing.mechanic);
            // Chain has a minimum of 14, so a configured 10 becomes 14 while 20 stays. Its
            // cooldown becomes 50 whatever was set, and a first delay of 1.2 is cut to 0.8.
            timing.activeDuration = MathF.Max(timing.activeDuration, profile.MinActive);
            timing.cooldown = profile.Cooldown;
            timing.initialDelay = MathF.Min(timing.initialDelay, MaxAutomaticInitialDelay);
        }
    }

    private AbilityTimingConfig GetTimingConfig(MechanicType mech)
    {
        // The first match wins, so a later duplicate entry for an ability has no effect on its
        // cycle.
        foreach (AbilityTimingConfig timing in abilityTimings)
        {
            if (timing.mechanic == mech)
                return timing;
        }

        // Built anew on each call and not added to the array, so changes to the returned object
        // are lost. It waits 0.4 seconds first and shows the icon's tint in place of the profile's
        // effect colour.
        MechanicProfile profile = MechanicProfile.Of(mech);
        return Timing(profile, FallbackInitialDelay, profile.Tint);
    }

    /// <summary>The timing of one ability, in seconds.</summary>
    public sealed class AbilityTimingConfig
    {
        public MechanicType mechanic;
        public float activeDuration = 14f;
        public float cooldown = 45f;
        public float initialDelay = 1.2f;

        /// <summary>A transparent colour stands for the ability's own tint.</summary>
        public Color effectColor = Color.White;

        /// <summary>
        /// Only an alpha of zero or less falls back to the tint; a faint colour is used as it is.
        /// </summary>
        internal Color ShownColor => effectColor.A > 0f ? effectColor : MechanicProfile.Of(mechanic).Tint;
    }
}
