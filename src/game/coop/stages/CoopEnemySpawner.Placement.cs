// Where they come in.
public sealed partial class CoopEnemySpawner
{
    /// <summary>The corners of the area used without a camera.</summary>
    public Vector2 spawnMin = new(-8f, -4f);

    public Vector2 spawnMax = new(8f, 4f);
    public bool spawnAroundCamera = true;
    public float cameraSpawnPadding = 1.8f;

    private Vector2 GetSpawnPosition() => spawnAroundCamera && Camera.Main is { } camera
        ? GetCameraEdgeSpawnPosition(camera.View)
        : new Vector2(Chance.Range(spawnMin.X, spawnMax.X), Chance.Range(spawnMin.Y, spawnMax.Y));

    /// <summary>Just beyond one side of what the host sees, whether or not that is inside the arena.</summary>
    private Vector2 GetCameraEdgeSpawnPosition(Rect view) => Chance.Range(0, 4) switch
    {
        0 => new Vector2(Chance.Range(view.Min.X, view.Max.X), view.Max.Y + cameraSpawnPadding),
        1 => new Vector2(Chance.Range(view.Min.X, view.Max.X), view.Min.Y - cameraSpawnPadding),
        2 => new Vector2(view.Max.X + cameraSpawnPadding, Chance.Range(view.Min.Y, view.Max.Y)),
        _ => new Vector2(view.Min.X - cameraSpawnPadding, Chance.Range(view.Min.Y, view.Max.Y)),
    };
}
