/// <summary>Follows this peer's own player, dead or alive, and keeps the view on the arena's floor.</summary>
public sealed class CoopCameraFollow : Component
{
    private const float WideAspect = 16f / 9f;

    public float smoothTime = 0.16f;

    private Vector2 velocity;
    private Rect followBounds;
    private float orthographicSize = CoopGameSceneBootstrap.CoopCameraSize;
    private bool hasBounds;

    public void ConfigureBounds(Rect bounds, float size) =>
        (followBounds, orthographicSize, hasBounds) = (bounds, MathF.Max(0.1f, size), bounds.Size.LengthSquared() > 0.001f);

    protected override void OnLateFrame()
    {
        if (!CoopArenaComponent.IsCoopGameActive || ResolveTarget() is not { } target)
            return;
        Vector2 desired = hasBounds ? ClampToBounds(target.Position) : target.Position;
        Position = Maths.SmoothDamp(Position, desired, ref velocity, smoothTime, Clock.Delta);
    }

    private static CoopPlayerNetwork? ResolveTarget() => CoopPlayerNetwork.Local ?? CoopPlayerNetwork.ActivePlayers.FirstOrDefault();

    private Vector2 ClampToBounds(Vector2 position)
    {
        Camera? camera = Get<Camera>();
        float aspect = camera is null ? WideAspect : MathF.Max(0.01f, camera.Aspect);
        Vector2 halfView = (camera?.OrthographicSize ?? orthographicSize) * new Vector2(aspect, 1f);

        // On an axis where the view is larger than the floor there is no slack, and it rests on the middle.
        Vector2 slack = Vector2.Max(followBounds.Size / 2f - halfView, Vector2.Zero);
        return Vector2.Clamp(position, followBounds.Center - slack, followBounds.Center + slack);
    }
}
