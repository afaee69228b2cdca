namespace Marrowgate.Platform.Network;

/// <summary>A registered call: who may send it, and the handler that takes its arguments and its sender's id.</summary>
internal sealed record RemoteCall(CallSender Sender, Action<WireReader, ulong> Receive)
{
    public bool GoesToHost => Sender != CallSender.Host;
}
