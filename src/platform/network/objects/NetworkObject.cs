namespace Marrowgate.Platform.Network;

/// <summary>Gives every peer this scene object. One placed in a scene is spawned with it; a copy, on request.</summary>
public sealed class NetworkObject : Component
{
    public bool IsSpawned { get; private set; }

    public ulong OwnerId { get; private set; }

    /// <summary>The same on every peer, and never used twice in a session.</summary>
    public int Id { get; private set; }

    internal SpawnKind Kind { get; private set; }

    internal bool IsPlacedInScene => Kind == SpawnKind.Placed;

    /// <summary>The name of its template, or its <see cref="Path"/> when it was placed in the scene.</summary>
    internal string? Source { get; private set; }

    internal IReadOnlyList<NetworkComponent> Components { get; private set; } = [];

    internal IEnumerable<ReplicatedState> Variables => Components.SelectMany(component => component.Registry.Variables);

    internal ReplicatedPosition? Motion { get; private set; }

    internal string Path => SceneObject.ToString();

    /// <summary>On the host: gives every peer this copy of a spawnable template, which must still bear its name.</summary>
    public void Spawn()
    {
        if (IsSpawned || NetworkSession.RequireHost("spawn an object") is not { } host)
            return;

        if (NetworkSession.FindTemplate(SceneObject.Name) is { } template)
            host.Spawn(this, SpawnKind.Copy, template.Name);
        else
            Log.Error($"[Network] \"{SceneObject}\" is not a copy of a spawnable template.");
    }

    /// <summary>On the host: despawns the object at once and destroys it, on every peer.</summary>
    public void Despawn()
    {
        if (IsSpawned)
            NetworkSession.RequireHost("despawn an object")?.Despawn(this, destroy: true);
    }

    internal static List<NetworkObject> FindUnspawned() =>
        World.FindAll<NetworkObject>(includeInactive: true).FindAll(found => !found.IsSpawned && found.IsPlacedInScene);

    internal static NetworkObject? Create(Template template, Vector2 position, SpawnKind kind)
    {
        var copy = template.Spawn(position);
        if (copy.Get<NetworkObject>() is not { } created)
        {
            Log.Error($"[Network] The template {template.Name} has no {nameof(NetworkObject)}.");
            copy.Destroy();
            return null;
        }

        if (kind == SpawnKind.Player)
            copy.KeepAcrossScenes();
        return created;
    }

    internal void Bind(int id, ulong ownerId, SpawnKind kind, string? source)
    {
        Components = SceneObject.GetAllInChildren<NetworkComponent>(includeInactive: true)
            .FindAll(component => component.NetworkObject == this);
        for (var index = 0; index < Components.Count; index++)
            Components[index].Bind((byte)index);
        Motion = Components.OfType<ReplicatedPosition>().FirstOrDefault();
        (Id, OwnerId, Kind, Source, IsSpawned) = (id, ownerId, kind, source, true);
    }

    internal void BeginSpawn()
    {
        foreach (var component in Components.TakeWhile(_ => IsSpawned))
            Log.Guard(component.NotifySpawned);
    }

    internal void EndSpawn()
    {
        IsSpawned = false;
        foreach (var component in Components)
            Log.Guard(component.NotifyDespawned);
    }

    protected override void OnDestroyed()
    {
        if (IsSpawned)
            NetworkSession.Peer?.Despawn(this, destroy: false);
    }
}
