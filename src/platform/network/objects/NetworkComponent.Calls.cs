namespace Marrowgate.Platform.Network;

// Calls are reliable, and keep their order among each other and the changes of variables. The host's own run at once.
public abstract partial class NetworkComponent
{
    private const string NotTheOwner = "Only the owner can invoke a ServerRpc that requires ownership!";

    internal void ReceiveCall(WireReader message, ulong sender, bool toHost)
    {
        if (Registry.FindCall(message.ReadUInt32()) is not { } call || call.GoesToHost != toHost)
            return;

        if (call.Sender == CallSender.Owner && sender != OwnerId)
            Log.Warning(NotTheOwner);
        else
            call.Receive(message, sender);
    }

    /// <summary>Makes a registered call to the host.</summary>
    protected void CallHost(uint number, params ReadOnlySpan<CallArgument> arguments)
    {
        if (Prepare(number, toHost: true) is not { } call)
            return;

        if (call.Sender == CallSender.Owner && OwnerId != NetworkSession.LocalClientId)
            Log.Error(NotTheOwner);
        else if (NetworkSession.Peer is not GuestPeer guest)
            RunHere(call, arguments);
        else if (IsSpawned)
            guest.Send(CallMessage(number, arguments));
    }

    /// <summary>On the host: makes a registered call on every client, its own included. On a guest: does nothing.</summary>
    protected void CallClients(uint number, params ReadOnlySpan<CallArgument> arguments) =>
        CallTargets(NetworkSession.ConnectedClients, number, arguments);

    /// <summary>As <see cref="CallClients"/>, but only on the listed clients.</summary>
    protected void CallTargets(IReadOnlyList<ulong> clientIds, uint number, params ReadOnlySpan<CallArgument> arguments)
    {
        if (Prepare(number, toHost: false) is not { } call || NetworkSession.Peer is not HostPeer host)
            return;

        if (IsSpawned)
        {
            var message = CallMessage(number, arguments);
            foreach (var clientId in clientIds)
                host.Send(clientId, message);
        }
        if (clientIds.Contains(NetworkSession.HostClientId))
            RunHere(call, arguments);
    }

    /// <summary>Goes through the wire forms, so that the host sees exactly what a guest would.</summary>
    private static void RunHere(RemoteCall call, ReadOnlySpan<CallArgument> arguments) =>
        call.Receive(new WireReader(Write(new WireWriter(), arguments).Bytes.ToArray()), NetworkSession.HostClientId);

    private static WireWriter Write(WireWriter message, ReadOnlySpan<CallArgument> arguments)
    {
        foreach (var argument in arguments)
            argument.WriteTo(message);
        return message;
    }

    private WireWriter CallMessage(uint number, ReadOnlySpan<CallArgument> arguments) =>
        Write(Message(MessageKind.Call).WriteUInt32(number), arguments);

    private RemoteCall? Prepare(uint number, bool toHost)
    {
        if (!NetworkSession.IsRunning)
            Log.Error($"[Network] {TypeName} made a remote call while no session runs.");
        else if (Registry.FindCall(number) is { } call && call.GoesToHost == toHost)
            return call;
        else
            Log.Error($"[Network] {TypeName} has registered no call {number} to {(toHost ? "the host" : "clients")}.");
        return null;
    }
}
