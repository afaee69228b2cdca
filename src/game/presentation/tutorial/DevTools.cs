/// <summary>A development aid that has no part in the game: it removes its own object, and its commands do nothing.</summary>
public sealed class DevTools : Component
{
    public int debugStage = 1;

    public void ResetAllData()
    {
    }

    public void JumpToConfiguredStage() => JumpToStage(debugStage);

    public void JumpToStage(int stage)
    {
    }

    protected override void OnCreate() => SceneObject.Destroy();
}
