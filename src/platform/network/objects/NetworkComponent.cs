namespace Marrowgate.Platform.Network;

/// <summary>A component on a network object, with variables that the host replicates and calls between peers.</summary>
public abstract partial class NetworkComponent : Component
{
    private NetworkRegistry? registry;

    /// <summary>Its place among its object's network components, by which messages address it.</summary>
    private byte index;

    public NetworkObject? NetworkObject => field ??= SceneObject.GetInParent<NetworkObject>();

    public bool IsSpawned => NetworkObject is { IsSpawned: true };

    /// <summary>This peer is the host of a running session.</summary>
    public bool IsHost => NetworkSession.IsHost;

    public ulong OwnerId => NetworkObject?.OwnerId ?? NetworkSession.HostClientId;

    /// <summary>This peer owns the object: it is its player, or this is the host and the object is no guest's player.</summary>
    public bool IsOwner => IsSpawned && OwnerId == NetworkSession.LocalClientId;

    public string TypeName => GetType().Name;

    internal NetworkRegistry Registry => registry ??= BuildRegistry();

    internal void Bind(byte place)
    {
        index = place;
        registry ??= BuildRegistry();
    }

    internal WireWriter Message(MessageKind kind) => SessionPeer.Message(kind).WriteInt(NetworkObject!.Id).WriteByte(index);

    internal void ReceiveChange(WireReader message) =>
        Registry.Variables.ElementAtOrDefault(message.ReadByte())?.ReadChange(message);

    internal void NotifySpawned() => OnSpawned();

    internal void NotifyDespawned() => OnDespawned();

    /// <summary>Lists the variables, whose order identifies them on the wire, and then the calls. Runs once.</summary>
    protected virtual void Register(NetworkRegistry registry)
    {
    }

    /// <summary>The object has joined the session on this peer, and its variables hold the host's values.</summary>
    protected virtual void OnSpawned()
    {
    }

    protected virtual void OnDespawned()
    {
    }

    private NetworkRegistry BuildRegistry()
    {
        var built = new NetworkRegistry(this);
        Register(built);
        return built;
    }
}
