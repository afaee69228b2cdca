namespace Marrowgate.Content.Art.Cast;

/// <summary>How a character appears: a picture of it standing, and the controller that animates it.</summary>
public sealed record Look(Sprite Still, AnimatorController Animator);
