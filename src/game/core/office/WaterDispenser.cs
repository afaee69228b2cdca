/// <summary>Heals, and takes the edge off stress.</summary>
public sealed class WaterDispenser : InteractiveObject
{
    private const string HealPart = "HP +{0}";
    private const string StressPart = " / Stress -{1}";
    private const float IconSeconds = 1.5f;

    public int healAmount = 20;
    public float stressReduction = 5f;

    /// <summary>{0} stands for the healing and {1} for the stress.</summary>
    public string feedbackMessage = HealPart + StressPart;

    public string FormatFeedbackMessage(bool includeStress)
    {
        string template = string.IsNullOrWhiteSpace(feedbackMessage) ? HealPart + StressPart : feedbackMessage;
        // The template must name the stress exactly when it is wanted. If {1} is missing it is
        // appended; if it is unwanted the whole template gives way to HealPart, custom wording
        // included. The default thus reads "HP +20 / Stress -5" or "HP +20".
        if (template.Contains("{1}") != includeStress)
            template = includeStress ? template + StressPart : HealPart;
        return string.Format(template, healAmount, Maths.RoundToInt(stressReduction));
    }

    /// <summary>
    /// Co-op use only heals, so its message leaves the stress out.
    /// </summary>
    protected override void ApplyCoopEffect(CoopPlayerNetwork? coopPlayer) =>
        coopPlayer?.HealServerAuth(healAmount, FormatFeedbackMessage(includeStress: false));

    protected override void ApplyEffect()
    {
        PlayerController.Instance?.Heal(healAmount);
        // AddStress takes a change, hence the minus; a negative stressReduction counts as 0 and so
        // cannot raise the stress.
        StressSystem.Instance?.AddStress(-MathF.Max(0f, stressReduction));
        ShowBuffIcon("interactable_water", "HEAL", Color.Green, IconSeconds);
        ShowMessage(FormatFeedbackMessage(includeStress: true), Color.Green);
        PlayerStats.Instance?.ShowBuff("WATER HEAL", Color.Green);
        PlayerController.Instance?.ReliefFeedback();
    }
}
