using System.Globalization;
using System.Runtime.InteropServices;
using Marrowgate.Platform.Network;

// scripts/relay [PORT] [--idle SECONDS]: the idle limit is the time after which a room that carried nothing both ways,
// and whose host's game never said it was still there, is closed.
var options = new RelayOptions();
for (var n = 0; n < args.Length; n++)
{
    if (args[n] == "--idle" && n + 1 < args.Length && uint.TryParse(args[n + 1], CultureInfo.InvariantCulture, out var idle) && idle > 0)
        options = options with { IdleRoomLimit = TimeSpan.FromSeconds(idle) };
    else if (ushort.TryParse(args[n], CultureInfo.InvariantCulture, out var port) && n == 0)
        options = options with { Port = port };
    else
        return Usage();
    n += args[n] == "--idle" ? 1 : 0;
}

using var relay = Relay.TryStart(options);
if (relay is null)
{
    Console.Error.WriteLine($"UDP port {options.Port} cannot be opened.");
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

static int Usage()
{
    Console.Error.WriteLine("usage: relay [PORT] [--idle SECONDS]");
    return 2;
}
