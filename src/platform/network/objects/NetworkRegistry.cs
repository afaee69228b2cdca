using System.Runtime.CompilerServices;

namespace Marrowgate.Platform.Network;

/// <summary>Where a network component lists its variables and calls. A handler reads all arguments before it acts.</summary>
public sealed class NetworkRegistry
{
    private readonly NetworkComponent component;
    private readonly List<ReplicatedState> variables = [];
    private readonly Dictionary<uint, RemoteCall> calls = [];

    internal NetworkRegistry(NetworkComponent component) => this.component = component;

    internal IReadOnlyList<ReplicatedState> Variables => variables;

    public void Variable(ReplicatedState? variable, [CallerArgumentExpression(nameof(variable))] string name = "")
    {
        if (variable is null)
            throw new InvalidOperationException($"{component.TypeName}.{name} must exist before it is registered.");
        variable.Bind(component, (byte)variables.Count, name);
        variables.Add(variable);
    }

    /// <summary>A call to the host that any peer may send; the handler is told the sender's client id.</summary>
    public void OpenCall(uint number, Action<WireReader, ulong> receive) => calls.Add(number, new(CallSender.Anyone, receive));

    /// <summary>A call to the host that only the object's owner may send.</summary>
    public void OwnerCall(uint number, Action<WireReader> receive) =>
        calls.Add(number, new(CallSender.Owner, (arguments, _) => receive(arguments)));

    /// <summary>A call from the host to clients.</summary>
    public void ClientCall(uint number, Action<WireReader> receive) =>
        calls.Add(number, new(CallSender.Host, (arguments, _) => receive(arguments)));

    internal RemoteCall? FindCall(uint number) => calls.GetValueOrDefault(number);
}
