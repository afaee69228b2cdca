using Marrowgate.Platform.Network;

/// <summary>Turns a copy of the run scene into the co-op arena: single player off, the camera out, the players in place.</summary>
public static partial class CoopGameSceneBootstrap
{
    public const float CoopCameraSize = 13.5f;

    /// <summary>How far the players keep from the floor's edges, and how far from the middle each of them starts.</summary>
    public const float CoopArenaPadding = 1.2f;

    private const float FloorlessArenaSize = 64f;

    private static int configuredSceneHandle = -1;
    private static Vector2? copiedPlayerStart;
    private static bool positionedPlayers;

    public static void Apply()
    {
        if (!CoopArenaComponent.IsCoopGameActive)
            return;

        PlayFreeze.SetTimeScale(1f);
        if (configuredSceneHandle != SceneManager.LoadCount)
        {
            (configuredSceneHandle, copiedPlayerStart, positionedPlayers) = (SceneManager.LoadCount, null, false);
            ConfigureCoopSceneCopy();
            ConfigureCoopCamera();
        }

        TryPositionCoopPlayersAtSceneStart(force: false);
    }

    /// <summary>On the host: puts every player at the start, alive and whole. Unless forced, once for each scene.</summary>
    public static void TryPositionCoopPlayersAtSceneStart(bool force)
    {
        if ((positionedPlayers && !force) || !NetworkSession.IsHost)
            return;

        foreach (CoopPlayerNetwork player in CoopPlayerNetwork.ActivePlayers)
            PlaceAtStart(player);
        positionedPlayers = CoopPlayerNetwork.ActivePlayers.Count >= (NetworkSession.ConnectedClients.Count > 1 ? 2 : 1);
    }

    /// <summary>On the host: gives one player the arena's bounds and its place at the start, and touches nobody else.</summary>
    public static void PlaceAtStart(CoopPlayerNetwork player)
    {
        Rect arena = TryGetCoopBackgroundBounds(out Rect floor)
            ? new Edges(CoopArenaPadding).Shrink(floor)
            : Rect.Around(Vector2.Zero, new Vector2(FloorlessArenaSize));
        Vector2 anchor = floor == default ? CaptureCopiedPlayerStart() ?? Vector2.Zero : floor.Center;
        player.ConfigureArenaBoundsServerAuth(arena.Min, arena.Max);
        player.ResetForRestartServerAuth(anchor + StartOffset(isFirst: CoopPlayerNetwork.ActivePlayers.IndexOf(player) == 0));
    }

    internal static Vector2 StartOffset(bool isFirst) => new(isFirst ? -CoopArenaPadding : CoopArenaPadding, 0f);

    private static void ConfigureCoopCamera()
    {
        if (Camera.Main is not { } camera)
            return;

        camera.Get<CameraFollow>()?.Enabled = false;
        CoopCameraFollow follow = camera.SceneObject.GetOrAdd<CoopCameraFollow>();
        follow.Enabled = true;
        (camera.Transform.Rotation, camera.OrthographicSize) = (0f, CoopCameraSize);
        if (TryGetCoopBackgroundBounds(out Rect floor))
        {
            camera.Position = floor.Center;
            follow.ConfigureBounds(floor, CoopCameraSize);
        }
        else if (CaptureCopiedPlayerStart() is { } start)
        {
            camera.Position = start;
        }
    }

    private static bool TryGetCoopBackgroundBounds(out Rect bounds)
    {
        BackgroundManager? backgrounds = BackgroundManager.Instance ?? World.Find<BackgroundManager>(includeInactive: true);
        SpriteRenderer? floor = backgrounds?.bgRenderer is { Sprite: not null } managed
            ? managed
            : World.FindAll<SpriteRenderer>().Where(IsNamedBackground).MaxBy(Area);
        bounds = floor?.Bounds ?? default;
        return floor is not null;
    }

    private static bool IsNamedBackground(SpriteRenderer renderer) =>
        Area(renderer) > 0f && (renderer.SceneObject.Name.Contains("BG") || renderer.SceneObject.Name.Contains("Background"));

    private static float Area(SpriteRenderer renderer) => renderer.Bounds.Width * renderer.Bounds.Height;

    private static Vector2? CaptureCopiedPlayerStart() =>
        copiedPlayerStart ??= World.Find<PlayerController>(includeInactive: true)?.Position;
}
