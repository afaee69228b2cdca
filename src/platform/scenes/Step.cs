namespace Marrowgate.Platform.Scenes;

/// <summary>The calls that the engine makes into a component.</summary>
internal enum Step
{
    Create,
    Enabled,
    FirstFrame,
    Physics,
    Frame,
    LateFrame,
    Overlay,
    Disabled,
    Destroyed,
    ApplicationPaused,
    ApplicationResumed,
    ApplicationQuit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
}
