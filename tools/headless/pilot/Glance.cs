namespace Marrowgate.Headless;

/// <summary>What was on screen at one moment of game time.</summary>
internal sealed record Glance(float Time)
{
    public List<Threat> Threats { get; } = [];
    public List<Vector2> Enemies { get; } = [];
    public List<Vector2> Loot { get; } = [];
    public Vector2? Boss { get; set; }
    public Vector2? Elevator { get; set; }
}
