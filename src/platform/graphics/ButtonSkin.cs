namespace Marrowgate.Platform.Graphics;

/// <summary>The picture a button shows in each of its states. Selected is the keyboard's focus.</summary>
public sealed record ButtonSkin(Sprite Normal, Sprite Hovered, Sprite Pressed, Sprite Selected, Sprite Disabled);
