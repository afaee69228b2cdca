namespace Marrowgate.Headless;

/// <summary>How badly a <see cref="LossyProxy"/> treats each datagram, in each direction.</summary>
/// <param name="LatencyMs">The delay one way: half the round trip.</param>
/// <param name="JitterMs">The most by which the delay varies either way, which also reorders datagrams.</param>
/// <param name="Loss">The share of datagrams that is dropped; 1 cuts the line.</param>
public readonly record struct LinkConditions(int LatencyMs = 0, int JitterMs = 0, double Loss = 0)
{
    /// <summary>A round trip of 150 ms with jitter and 5% loss.</summary>
    public static LinkConditions Poor => new(LatencyMs: 75, JitterMs: 15, Loss: 0.05);

    public static LinkConditions Cut => new(Loss: 1);
}
