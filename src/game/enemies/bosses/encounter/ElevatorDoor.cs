/// <summary>The way to a boss stage: walking in holds the frame for a moment, then moves the run on.</summary>
public sealed class ElevatorDoor : Component
{
    private const float EntryFreeze = 0.15f;

    public int targetLevel = 1;
    public float enterDelay = 0.6f;
    public bool isBossDoor;
    public int level;

    private Animator? anim;
    private bool isTriggered;

    public void Configure(int nextLevel)
    {
        // Levels below 1 are raised to 1, which also keeps 0 from passing the test for a boss
        // door.
        targetLevel = level = Math.Max(1, nextLevel);
        // Stage 20 makes a boss door, stage 21 doesn't.
        isBossDoor = targetLevel % 10 == 0;
    }

    public void OpenDoor() => anim?.SetTrigger("Open");

    protected override void OnCreate() => anim = SceneObject.GetInChildren<Animator>();

    protected override void OnTriggerEnter(Collider other)
    {
        // A door works once. Touches while time stands still are ignored and leave it unused, so a
        // later entry can still set it off.
        if (isTriggered || other.Tag != Tags.Player || Clock.TimeScale == 0f)
            return;
        isTriggered = true;
        StartRoutine(Enter());
    }

    private IEnumerator<Wait> Enter()
    {
        PlayerController.Instance?.FreezePlayer(EntryFreeze);
        PlayerController.Instance?.ForceUnlock();
        World.Find<CameraFollow>()?.FocusOn(Transform);
        // Counted in real time, so the delay runs out even if game time is held.
        yield return Wait.RealSeconds(enterDelay);
        GameLevelSystem.Instance?.HandleElevatorEntered(targetLevel);
        // The door goes last, because this routine runs on it and still has to hand over the
        // level.
        SceneObject.Destroy();
    }
}
