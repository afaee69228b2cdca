/// <summary>An elevator that the host's player can take to the next stage once this one is cleared.</summary>
public sealed class CoopElevatorTrigger : CoopArenaComponent
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (IsServerActive)
            CoopStageManager.Instance?.TryAdvanceStageFromElevatorServerAuth(other.SceneObject.GetInParent<CoopPlayerNetwork>());
    }
}
