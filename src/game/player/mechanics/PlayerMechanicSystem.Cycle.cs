// Each owned ability's loop of an active window and a cooldown.
public sealed partial class PlayerMechanicSystem
{
    /// <summary>
    /// Keeps a configured window of zero or less from leaving the state inactive right after
    /// activation, which would fire the ability again on every frame.
    /// </summary>
    private const float ShortestWindow = 0.5f;
    /// <summary>
    /// Keeps the cooldown above zero after a window, and serves as the smallest divisor for the
    /// icon's fraction.
    /// </summary>
    private const float ShortestWait = 0.01f;
    private const float MagnetRange = 2f;
    private const float AttackSpeedBonus = 0.1f;
    private const float CritBoostChance = 0.1f;

    /// <summary>
    /// Filled on demand by GetOrCreateState. An entry can outlast the ownership of its ability,
    /// which is why IsMechanicActive asks Has first.
    /// </summary>
    private readonly Dictionary<MechanicType, AbilityRuntimeState> abilityStates = [];

    private Transform EffectTarget => player.Alive()?.Transform ?? Transform;

    public bool IsMechanicActive(MechanicType mech) => Has(mech) && abilityStates.GetValueOrDefault(mech) is { IsActive: true };

    protected override void OnFrame()
    {
        // An ability won on the reward screen opens its window, and announces that, when play goes on.
        if (PlayFreeze.IsFrozen)
            return;
        // An index loop that reads Count afresh bears a change to the list during a tick, where a
        // foreach would throw.
        for (int i = 0; i < activeMechanics.Count; i++)
        {
            if (activeMechanics[i] != MechanicType.None)
                TickAutomaticAbility(activeMechanics[i]);
        }
    }

    private void TickAutomaticAbility(MechanicType mech)
    {
        // Each tick takes one branch, so a phase changes over separate frames. Fire Aura with its
        // default timing runs 18 seconds, rests 48, and activates on the tick after the rest
        // reaches 0.
        AbilityRuntimeState state = GetOrCreateState(mech);
        if (state.IsActive)
        {
            // Stops at exactly 0, which turns IsActive off for the test below. Time beyond the end
            // is dropped, not taken off the cooldown.
            state.activeRemaining = MathF.Max(0f, state.activeRemaining - Clock.Delta);
            if (!state.IsActive)
                DeactivateAutomaticAbility(mech, state, GetTimingConfig(mech));
        }
        else if (state.cooldownRemaining > 0f)
        {
            state.cooldownRemaining = MathF.Max(0f, state.cooldownRemaining - Clock.Delta);
        }
        else
        {
            ActivateAutomaticAbility(mech, state, GetTimingConfig(mech));
        }

        RefreshAbilityIcon(mech);
    }

    private void ActivateAutomaticAbility(MechanicType mech, AbilityRuntimeState state, AbilityTimingConfig timing)
    {
        state.activeRemaining = MathF.Max(ShortestWindow, timing.activeDuration);
        // The flag is checked first, so a bonus already given is not given twice. It stays false
        // when ChangeStat finds no player or weapon, and then EndEffect takes nothing back.
        state.effectApplied = state.effectApplied || ChangeStat(mech, sign: 1f);

        MechanicProfile profile = MechanicProfile.Of(mech);
        Color color = timing.ShownColor;
        CombatPolishFeedback.PlayAbilityActivated(EffectTarget, color, profile.Description);
        // The loop is started under the ability's name, and EndEffect must use the same name to
        // stop it.
        CombatPolishFeedback.ShowAbilityActiveLoop(mech.ToString(), EffectTarget, color, profile.ShortLabel, state.activeRemaining);
        PulseMechanic(mech);
    }

    private void DeactivateAutomaticAbility(MechanicType mech, AbilityRuntimeState state, AbilityTimingConfig timing)
    {
        // Returns the bonus and zeroes the window before the cooldown starts, so the icon
        // refreshed by PulseMechanic already shows the resting state.
        EndEffect(mech, state);
        state.cooldownRemaining = MathF.Max(ShortestWait, timing.cooldown);
        CombatPolishFeedback.PlayAbilityExpired(EffectTarget, timing.ShownColor, GetDescription(mech), state.cooldownRemaining);
        PulseMechanic(mech);
    }

    /// <summary>A new ability fires at once; those of a resumed run start a moment apart.</summary>
    private void ResetAbilityState(MechanicType mech, bool newlyUnlocked)
    {
        if (mech == MechanicType.None)
            return;
        AbilityRuntimeState state = GetOrCreateState(mech);
        // A running bonus must be given back before the cycle restarts, or its window would be cut
        // short with the stat still raised.
        EndEffect(mech, state);
        // The first delay, held between 0.01 and 0.8, is the upper bound of a random wait: 0.3
        // gives a start somewhere within 0.3 seconds. A newly won ability gets 0 and activates on
        // its next tick.
        float longestDelay = Maths.Clamp(GetTimingConfig(mech).initialDelay, ShortestWait, MaxAutomaticInitialDelay);
        state.cooldownRemaining = newlyUnlocked ? 0f : Chance.Range(0f, longestDelay);
    }

    private void EndEffect(MechanicType mech, AbilityRuntimeState state)
    {
        // Relies on the flag, not on IsActive, because by the time a window runs out IsActive is
        // already false. A second call changes no stat.
        if (state.effectApplied)
            ChangeStat(mech, sign: -1f);
        state.effectApplied = false;
        state.activeRemaining = 0f;
        CombatPolishFeedback.StopAbilityActiveLoop(mech.ToString());
    }

    /// <summary>Gives or takes back the bonus of the three abilities that act from here.</summary>
    private bool ChangeStat(MechanicType mech, float sign)
    {
        // The result tells whether a stat was changed. A sign of 1 adds and -1 subtracts the same
        // amount, so Magnet moves pickupRange up by 2 and later down by 2. A missing player or
        // weapon fails the guard and falls to the default case.
        switch (mech)
        {
            case MechanicType.Magnet when player.Alive() is { } owner:
                owner.pickupRange += sign * MagnetRange;
                return true;
            case MechanicType.AttackSpeed when weapon.Alive() is { } held:
                held.AddPassingFireRate(sign * AttackSpeedBonus);
                return true;
            case MechanicType.CritBoost when weapon.Alive() is { } held:
                held.AddTemporaryCritChance(sign * CritBoostChance);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A state made here starts at rest for its configured first delay, with a negative delay
    /// counted as 0.
    /// </summary>
    private AbilityRuntimeState GetOrCreateState(MechanicType mech) =>
        abilityStates.GetValueOrDefault(mech)
        ?? (abilityStates[mech] = new AbilityRuntimeState { cooldownRemaining = MathF.Max(0f, GetTimingConfig(mech).initialDelay) });

    private sealed class AbilityRuntimeState
    {
        public float activeRemaining;
        public float cooldownRemaining;
        public bool effectApplied;

        public bool IsActive => activeRemaining > 0f;
    }
}
