namespace Marrowgate.Content.Art;

/// <summary>An armor as the armory shows it, and as an overlay that lines up with the worker when placed at the same point.</summary>
public sealed record ArmorLook(Sprite Picture, Sprite Worn);
