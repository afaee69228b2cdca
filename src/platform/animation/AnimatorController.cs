namespace Marrowgate.Platform.Animation;

/// <summary>
/// A state machine of clips, shared by every animator that plays it. The first state is where it starts, and of the
/// transitions that apply the first one wins. A transition without a <c>from</c> leaves any state.
/// </summary>
public sealed class AnimatorController(string name)
{
    private readonly Dictionary<string, ParameterKind> parameters = [];
    private readonly List<AnimationClip> clips = [];

    public string Name => name;
    public IReadOnlyDictionary<string, ParameterKind> Parameters => parameters;
    public IReadOnlyList<AnimationClip> Clips => clips;

    internal OrderedDictionary<string, Func<IAnimatorValues, AnimationClip>> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    public AnimatorController Parameter(ParameterKind kind, params ReadOnlySpan<string> names)
    {
        foreach (string parameter in names)
            parameters[parameter] = kind;
        return this;
    }

    public AnimatorController State(string state, AnimationClip clip) => State(state, [clip], _ => 0);

    /// <summary>A state that picks among clips by the parameters, such as a walk in four directions.</summary>
    public AnimatorController State(string state, IReadOnlyList<AnimationClip> choices, Func<IAnimatorValues, int> pick)
    {
        clips.AddRange(choices);
        States[state] = values => choices[pick(values)];
        return this;
    }

    public AnimatorController When(string? from, string to, Func<IAnimatorValues, bool> condition) =>
        Add(new Transition(from, to) { Condition = condition });

    /// <summary>Declares a trigger and the state it leads to.</summary>
    public AnimatorController OnTrigger(string trigger, string to, Func<IAnimatorValues, bool>? condition = null) =>
        Parameter(ParameterKind.Trigger, trigger).Add(new Transition(null, to) { Trigger = trigger, Condition = condition });

    public AnimatorController AfterClip(string from, string to) => Add(new Transition(from, to) { WaitsForClip = true });

    private AnimatorController Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    internal sealed record Transition(string? From, string To)
    {
        public string? Trigger { get; init; }
        public Func<IAnimatorValues, bool>? Condition { get; init; }
        public bool WaitsForClip { get; init; }
    }
}
