namespace Marrowgate.Platform.Physics;

/// <summary>How a solid collider slides and bounces.</summary>
public sealed record PhysicsMaterial(string Name, float Friction, float Bounciness);
