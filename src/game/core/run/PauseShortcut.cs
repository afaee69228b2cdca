/// <summary>Lets Escape press the pause button on the same object, when no other screen has the key.</summary>
public sealed class PauseShortcut : Component
{
    // Late, so that whatever is open inside the pause menu has had the key first.
    protected override void OnLateFrame()
    {
        bool keyIsFree = !PlayFreeze.IsFrozen || PlayFreeze.Topmost is GameManager { isPaused: true };
        if (keyIsFree && Input.TakePress(Key.Escape))
            Get<Button>()?.Press();
    }
}
