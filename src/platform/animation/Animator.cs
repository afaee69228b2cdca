namespace Marrowgate.Platform.Animation;

/// <summary>Plays a controller on a sprite renderer, in game time. A parameter that the controller lacks is ignored.</summary>
public sealed class Animator : Component, IAnimatorValues
{
    private static readonly Roster<Animator> Playing = new();

    private readonly Dictionary<string, float> values = [];
    private float stateTime;

    /// <summary>Swapping the controller starts it afresh.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rebind();
        }
    }

    /// <summary>What shows the frames; by default the first sprite renderer on the object or below it.</summary>
    public SpriteRenderer? Target { get; set; }

    public float Speed { get; set; } = 1f;

    public string? State { get; private set; }

    private protected override bool TakesSteps => false;

    private AnimationClip? Clip => State is null ? null : Controller!.States[State](this);

    public bool Has(string parameter, ParameterKind kind) =>
        Controller is not null && Controller.Parameters.TryGetValue(parameter, out ParameterKind found) && found == kind;

    public bool HasState(string state) => Controller?.States.ContainsKey(state) == true;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    /// <summary>Like the other setters, tells whether the controller has such a parameter.</summary>
    public bool SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    public bool SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1f : 0f);

    public bool SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1f);

    public bool ResetTrigger(string name) => Set(name, ParameterKind.Trigger, 0f);

    /// <summary>Cuts to the start of a state; false when there is no such state.</summary>
    public bool Play(string state)
    {
        if (!HasState(state))
            return false;
        (State, stateTime) = (state, 0f);
        return true;
    }

    /// <summary>Forgets every parameter value and returns to the first state.</summary>
    public void Rebind()
    {
        values.Clear();
        (State, stateTime) = (Controller is { States.Count: > 0 } ? Controller.States.GetAt(0).Key : null, 0f);
    }

    /// <summary>Moves on by some seconds, takes a transition that applies, and shows the frame.</summary>
    public void Advance(float seconds)
    {
        if (Controller is null || State is null)
            return;
        stateTime += seconds * Speed;
        foreach (AnimatorController.Transition transition in Controller.Transitions)
        {
            if (!Applies(transition))
                continue;
            if (transition.Trigger is { } trigger)
                ResetTrigger(trigger);
            Play(transition.To);
            break;
        }

        Target ??= SceneObject.GetInChildren<SpriteRenderer>();
        Target?.Sprite = Clip!.FrameAt(stateTime);
    }

    internal static void AdvanceAll()
    {
        foreach (Animator animator in Playing)
            animator.Advance(Clock.Delta);
    }

    protected override void OnEnabled() => Playing.Add(this);

    protected override void OnDisabled() => Playing.Remove(this);

    private bool Applies(AnimatorController.Transition transition) =>
        (transition.From is null ? transition.Trigger is not null || transition.To != State : transition.From == State)
        && (transition.Trigger is null || GetBool(transition.Trigger))
        && (!transition.WaitsForClip || stateTime >= Clip!.Length)
        && transition.Condition?.Invoke(this) != false;

    private bool Set(string name, ParameterKind kind, float value)
    {
        if (!Has(name, kind))
            return false;
        values[name] = value;
        return true;
    }
}
