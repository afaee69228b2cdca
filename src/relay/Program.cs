using System.Runtime.InteropServices;
using Marrowgate.Platform.Network;

ushort port = Relay.DefaultPort;
if (args.Length > 1 || (args is [var argument] && !ushort.TryParse(argument, out port)))
{
    Console.Error.WriteLine("usage: relay [PORT]");
    return 2;
}

using var relay = Relay.TryStart(new RelayOptions { Port = port });
if (relay is null)
{
    Console.Error.WriteLine($"UDP port {port} cannot be opened.");
    return 1;
}

using var stopped = new ManualResetEventSlim();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
Console.WriteLine($"Relaying on UDP port {relay.Port}. Both players set MARROWGATE_RELAY=<this machine>:{relay.Port}");
stopped.Wait();
return 0;

// Leaving in good order tells the players at once, instead of letting them time out.
void Stop(PosixSignalContext signal)
{
    signal.Cancel = true;
    stopped.Set();
}
