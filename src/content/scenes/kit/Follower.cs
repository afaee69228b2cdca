namespace Marrowgate.Content.Scenes;

/// <summary>Keeps a screen's decoration in step with the game: runs when it is shown and at the end of each frame.</summary>
public sealed class Follower(Action follow) : Component
{
    protected override void OnFirstFrame() => follow();

    protected override void OnLateFrame() => follow();
}
