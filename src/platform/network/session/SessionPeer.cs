using System.Diagnostics;

namespace Marrowgate.Platform.Network;

/// <summary>What host and guest share: the spawned objects, reading at the start of a frame and sending at its end.</summary>
internal abstract class SessionPeer(Allocation allocation)
{
    /// <summary>Messages gather this long, since a packet's headers outweigh most of them many times over.</summary>
    private const int GatherMs = 25;

    private long lastSentAt;
    private bool hasSaidGoodbye;

    public Allocation Allocation => allocation;

    public ulong LocalClientId { get; protected set; }

    public List<ulong> Clients { get; } = [];

    /// <summary>The spawned objects by id, which is also the order they were spawned in.</summary>
    public SortedDictionary<int, NetworkObject> Objects { get; } = [];

    public bool IsStopped { get; private set; }

    protected abstract IEnumerable<SecureLink> Links { get; }

    public static WireWriter Message(MessageKind kind) => new WireWriter().WriteByte((byte)kind);

    public bool Start()
    {
        Engine.FrameStarted += Receive;
        Engine.FrameEnded += EndFrame;
        SceneManager.SceneLoaded += HandleSceneLoaded;
        return Connect();
    }

    /// <param name="farewell">What this end tells the other as it goes; nothing, when the other end is already gone.</param>
    public void Stop(PeerLoss? farewell)
    {
        if (farewell is { } how)
            SayGoodbye(how);
        IsStopped = true;
        Engine.FrameStarted -= Receive;
        Engine.FrameEnded -= EndFrame;
        SceneManager.SceneLoaded -= HandleSceneLoaded;
        Flush();
        allocation.Release();

        foreach (var spawned in Objects.Values.Reverse().ToList())
            Despawn(spawned, destroy: !spawned.IsPlacedInScene);
    }

    /// <summary>Tells every peer how this one leaves, once, and sends it at once: what follows may be the end of the process.</summary>
    public void SayGoodbye(PeerLoss how)
    {
        if (hasSaidGoodbye || IsStopped)
            return;
        hasSaidGoodbye = true;
        foreach (var link in Links)
            link.Send(Message(MessageKind.Goodbye).WriteByte((byte)how).Bytes);
        Flush();
    }

    public void Flush()
    {
        foreach (var link in Links)
        {
            if (link.Flush())
                lastSentAt = Stopwatch.GetTimestamp();
        }
    }

    public virtual void Despawn(NetworkObject spawned, bool destroy)
    {
        if (!Objects.Remove(spawned.Id))
            return;
        spawned.EndSpawn();
        if (destroy)
            spawned.SceneObject.Destroy();
    }

    protected abstract bool Connect();

    protected abstract void Receive();

    protected abstract void Handle(MessageKind kind, WireReader message, ulong sender);

    protected virtual void EndFrame()
    {
        if (Stopwatch.GetElapsedTime(lastSentAt).TotalMilliseconds >= GatherMs)
            Flush();
    }

    /// <summary>An object that was never active goes with its scene without being told.</summary>
    protected virtual void HandleSceneLoaded(string scene)
    {
        foreach (var spawned in Objects.Values.Where(spawned => spawned.IsDestroyed).ToList())
            Despawn(spawned, destroy: false);
    }

    /// <summary>A malformed message is dropped without a word, or a hostile peer could fill the log.</summary>
    protected void Dispatch(byte[] bytes, ulong sender)
    {
        try
        {
            var message = new WireReader(bytes);
            Handle((MessageKind)message.ReadByte(), message, sender);
        }
        catch (WireException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>How a peer's goodbye says it leaves; a word that this end does not know reads as a plain leave.</summary>
    protected static PeerLoss ReadFarewell(WireReader message) =>
        message.ReadByte() is var how && how == (byte)PeerLoss.Closed ? PeerLoss.Closed : PeerLoss.Left;

    /// <summary>Reads whom a message is for; null when that object has been despawned meanwhile.</summary>
    protected NetworkComponent? ReadAddressee(WireReader message)
    {
        var spawned = Objects.GetValueOrDefault(message.ReadInt());
        var index = message.ReadByte();
        return spawned?.Components.ElementAtOrDefault(index);
    }
}
