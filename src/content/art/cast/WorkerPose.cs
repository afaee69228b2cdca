namespace Marrowgate.Content.Art.Cast;

/// <summary>One frame of a worker, as the names of its layers in the worker sheet.</summary>
internal sealed record WorkerPose(Facing Facing = Facing.Down, string Face = "calm", string Arms = "rest", string Legs = "rest")
{
    /// <summary>What the worker holds, if anything.</summary>
    public string? Prop { get; init; }

    /// <summary>How many pixels everything above the legs sinks.</summary>
    public int Slouch { get; init; }
}
