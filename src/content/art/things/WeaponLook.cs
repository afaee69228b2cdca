namespace Marrowgate.Content.Art;

/// <summary>A weapon as it is held, and what it fires. Both point right.</summary>
public sealed record WeaponLook(Sprite Held, Sprite Shot);
