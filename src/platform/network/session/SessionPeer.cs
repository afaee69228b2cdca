using System.Diagnostics;

namespace Marrowgate.Platform.Network;

/// <summary>What host and guest share: the spawned objects, reading at the start of a frame and sending at its end.</summary>
internal abstract class SessionPeer(Allocation allocation)
{
    /// <summary>Messages gather this long, since a packet's headers outweigh most of them many times over.</summary>
    private const int GatherMs = 25;

    /// <summary>
    /// After its game has stood still, a line that did not last through it is found lost at once, both when its own
    /// sockets stood still too and when they timed it out meanwhile. A loss found later has another cause.
    /// </summary>
    private static readonly TimeSpan StillnessAftermath = TimeSpan.FromSeconds(1.5);

    /// <summary>Standing still for longer than the line waits in silence costs the line.</summary>
    private static readonly TimeSpan LongestStillness = TimeSpan.FromMilliseconds(RelayProtocol.SilenceLimitMs);

    private long lastSentAt;
    private bool hasSaidGoodbye;
    private (long Monotonic, DateTime Wall) lastFrameAt;
    private long stillnessEndedAt;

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
        lastFrameAt = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
        Engine.FrameStarted += StartFrame;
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
        Engine.FrameStarted -= StartFrame;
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

    /// <summary>
    /// Why a line went down, as this end can tell: a line lost without a word while this game had just stood still for
    /// longer than the line waits (stopped, held in a debugger, or its computer asleep) was lost by this game's own
    /// stillness, however well the relay was. A word from the relay still says what it says.
    /// </summary>
    protected PeerLoss Judge(PeerLoss loss) =>
        loss is PeerLoss.LineLost or PeerLoss.RelayLost && !allocation.Connection.WasSentAway && HasJustStoodStill
            ? PeerLoss.StoodStill
            : loss;

    private bool HasJustStoodStill => stillnessEndedAt != 0 && Stopwatch.GetElapsedTime(stillnessEndedAt) <= StillnessAftermath;

    protected abstract bool Connect();

    protected abstract void Receive();

    protected abstract void Handle(MessageKind kind, WireReader message, ulong sender);

    /// <summary>
    /// A frame that comes long after the last one ends a stillness. A computer that slept may not count its sleep on
    /// the steady clock, but it does on the wall's.
    /// </summary>
    private void StartFrame()
    {
        (long Monotonic, DateTime Wall) now = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
        if (Stopwatch.GetElapsedTime(lastFrameAt.Monotonic, now.Monotonic) > LongestStillness || now.Wall - lastFrameAt.Wall > LongestStillness)
            stillnessEndedAt = now.Monotonic;
        lastFrameAt = now;
        Receive();
    }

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
