namespace Marrowgate.Platform.Network;

/// <summary>Carries an object's position and scale from the host to the guests, who draw it smoothly between updates.</summary>
public sealed class ReplicatedPosition : NetworkComponent
{
    private readonly Replicated<Vector2> scale = Replicated.Vector(Vector2.One);
    private readonly PositionTrack track = new();

    internal void Record(double hostTime, Vector2 position)
    {
        if (track.IsEmpty)
            track.Add(hostTime - PositionSender.Interval, Position);
        track.Add(hostTime, position);
    }

    internal void Show(double hostTime)
    {
        if (!track.IsEmpty)
            Position = track.At(hostTime);
    }

    protected override void Register(NetworkRegistry registry) => registry.Variable(scale);

    protected override void OnCreate() => scale.Changed += (_, value) => Transform.LocalScale = value;

    protected override void OnSpawned()
    {
        if (IsHost)
        {
            scale.Value = Transform.LocalScale;
            return;
        }

        Transform.LocalScale = scale.Value;

        // Only the host's physics may push the object about.
        if (Get<Body>() is { } body)
            body.IsKinematic = true;
    }

    protected override void OnLateFrame()
    {
        if (IsSpawned && IsHost)
            scale.Value = Transform.LocalScale;
    }
}
