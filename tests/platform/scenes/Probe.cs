/*
 * Turns engine callbacks into lines such as "desk create", so that tests can compare the order of
 * calls across several objects. The callbacks go through Note, which appends to the list handed in
 * by the test; probes sharing a list therefore give one common sequence.
 */
namespace Marrowgate.Tests.Platform;

/// <summary>Writes each step that it is given into a shared diary.</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    /// <summary>
    /// Init-only, so the hook is in place before Add can run OnCreate.
    /// </summary>
    public Action? WhenCreated { get; init; }
    public Action? EachFrame { get; init; }

    protected override void OnCreate()
    {
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        // Noted before the hook runs, so the line remains even when EachFrame throws.
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnApplicationPaused(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnTriggerEnter(Collider other) => Note("enter");

    protected override void OnTriggerStay(Collider other) => Note("stay");

    protected override void OnTriggerExit(Collider other) => Note("exit");

    protected override void OnCollisionEnter(Collider other) => Note("bump");

    private void Note(string step) => diary.Add($"{name} {step}");
}
