/*
 * Keeps the guests' objects and scene in step with the host's. Spawn and Despawn change Objects
 * and tell every guest, and a scene change is announced before the spawns that belong to it.
 * Guests handle these messages in order, so the order of sending here decides what they see.
 */
namespace Marrowgate.Platform.Network;

internal sealed partial class HostPeer
{
    private readonly PositionSender positions = new();
    /// <summary>
    /// Counts up before use, so ids start at 1 and Objects, sorted by id, lists them in the order
    /// of spawning.
    /// </summary>
    private int lastObjectId;

    /// <summary>The scene that the guests were told to load and that the host has not reached yet.</summary>
    private string? announcedScene;

    public void LoadScene(string name)
    {
        Announce(name);
        SceneManager.Load(name);
    }

    public void Spawn(NetworkObject subject, SpawnKind kind, string? source, ulong ownerId = NetworkSession.HostClientId)
    {
        subject.Bind(++lastObjectId, ownerId, kind, source);
        Objects[subject.Id] = subject;
        // Sent before BeginSpawn, so that whatever the object sends as it starts reaches guests
        // that already know its id.
        Broadcast(SpawnMessage(subject));
        subject.BeginSpawn();
    }

    public override void Despawn(NetworkObject spawned, bool destroy)
    {
        // Stop sets IsStopped before it despawns everything, so a host that leaves does not
        // announce each object.
        if (!IsStopped && Objects.ContainsKey(spawned.Id))
            Broadcast(Message(MessageKind.Despawn).WriteInt(spawned.Id));
        base.Despawn(spawned, destroy);
    }

    protected override void EndFrame()
    {
        positions.SendWhenDue(Objects.Values, guests.Values);
        base.EndFrame();
    }

    protected override void HandleSceneLoaded(string scene)
    {
        base.HandleSceneLoaded(scene);
        // LoadScene has already announced its scene; one loaded straight through SceneManager is
        // announced here, still ahead of its spawns.
        if (announcedScene != scene)
            Announce(scene);
        announcedScene = null;
        SpawnPlaced(NetworkObject.FindUnspawned());
    }

    private static WireWriter SpawnMessage(NetworkObject spawned)
    {
        var message = Message(MessageKind.Spawn)
            .WriteInt(spawned.Id)
            .WriteUInt64(spawned.OwnerId)
            .WriteByte((byte)spawned.Kind)
            .WriteText(spawned.Source)
            .WriteVector2(spawned.Position);
        foreach (var variable in spawned.Variables)
            variable.WriteState(message);
        return message;
    }

    private void Announce(string scene)
    {
        announcedScene = scene;
        Broadcast(Message(MessageKind.LoadScene).WriteText(scene));
    }

    private void SpawnPlaced(List<NetworkObject> placed)
    {
        // The conditions are tested just before each spawn, since an earlier one may have stopped
        // the session or spawned this object.
        foreach (var subject in placed.Where(subject => !IsStopped && !subject.IsSpawned))
            Log.Guard(() => Spawn(subject, SpawnKind.Placed, subject.Path));
    }

    private void SpawnPlayer(Template template, ulong clientId, Vector2 position)
    {
        if (NetworkObject.Create(template, position, SpawnKind.Player) is { } player)
            Spawn(player, SpawnKind.Player, template.Name, clientId);
    }
}
