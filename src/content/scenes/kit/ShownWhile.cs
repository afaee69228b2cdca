namespace Marrowgate.Content.Scenes;

/// <summary>Shows a piece of decoration only while something that the game's rules drive is so.</summary>
public sealed class ShownWhile(Graphic decoration, Func<bool> condition) : Component
{
    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame() => decoration.Enabled = condition();
}
