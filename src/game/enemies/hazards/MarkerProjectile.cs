/// <summary>A flying marker. It does no harm itself; the line that it draws does.</summary>
public sealed class MarkerProjectile : Component
{
    public float speed = 8f;
    public float lifeTime = 3f;
    public Template? lineZonePrefab;
    public float spawnInterval = 0.08f;

    private float spawnTimer;
    private Vector2 direction;

    public void Init(Vector2 dir)
    {
        direction = dir.Normalized();
        // The first piece is laid at the starting point, as OnFrame would leave one only after a
        // full interval. It takes its angle from direction, which must be set by now.
        LeaveLinePiece();
        SceneObject.Destroy(lifeTime);
    }

    protected override void OnFrame()
    {
        Position += direction * speed * Clock.Delta;
        spawnTimer += Clock.Delta;
        if (spawnTimer < spawnInterval)
            return;
        // Any overshoot is dropped, so a frame lays at most one piece, however long it was.
        spawnTimer = 0f;
        LeaveLinePiece();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger)
            SceneObject.Destroy();
    }

    private void LeaveLinePiece() => lineZonePrefab?.Spawn(Position, direction.Angle());
}
