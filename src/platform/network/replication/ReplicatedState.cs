namespace Marrowgate.Platform.Network;

/// <summary>State that only the host writes and every peer reads: sent whole with a spawn, then change by change.</summary>
public abstract class ReplicatedState
{
    private NetworkComponent? component;
    private byte index;
    private string name = "";

    internal void Bind(NetworkComponent owner, byte place, string fieldName) =>
        (component, index, name) = (owner, place, fieldName);

    internal abstract void WriteState(WireWriter message);

    internal abstract void ReadState(WireReader message);

    internal abstract void ReadChange(WireReader message);

    /// <summary>Tells the guests of a change about to be made here; false when this peer may not make it.</summary>
    private protected bool Publish(Action<WireWriter> writeChange)
    {
        if (component is not { IsSpawned: true })
            return true;
        if (NetworkSession.RequireHost($"write {component.TypeName}.{name}") is not { } host)
            return false;

        var message = component.Message(MessageKind.Variable).WriteByte(index);
        writeChange(message);
        host.Broadcast(message);
        return true;
    }
}
