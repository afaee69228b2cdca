using Marrowgate.Platform.Network;

/// <summary>A networked part of the co-op arena. Its operations that end in ServerAuth do nothing but on the host.</summary>
public abstract class CoopArenaComponent : NetworkComponent
{
    public static bool IsCoopGameActive => SceneManager.ActiveScene == SceneRoutes.CoopGame;

    public virtual bool IsServerActive => IsCoopGameActive && IsSpawned && IsHost;
}
