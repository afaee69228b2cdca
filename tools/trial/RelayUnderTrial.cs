using System.Collections.Concurrent;
using System.Globalization;
using System.Net.Sockets;

namespace Marrowgate.Trial;

/// <summary>The relay as players run it, a process of its own on loopback, so that its memory can be read.</summary>
internal sealed class RelayUnderTrial : IDisposable
{
    private const int StartLimitMs = 30_000;

    private readonly Process process;
    private readonly ConcurrentQueue<string> complaints = [];
    private readonly TaskCompletionSource started = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private bool isStopping;

    /// <param name="idleLimitS">The relay's idle limit, when it is not its own.</param>
    public RelayUnderTrial(int? idleLimitS = null)
    {
        Port = FreePort();
        var program = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../Marrowgate.Relay/release/Marrowgate.Relay.dll"));
        string[] idle = idleLimitS is { } seconds ? ["--idle", seconds.ToString(CultureInfo.InvariantCulture)] : [];
        process = new Process
        {
            StartInfo = new ProcessStartInfo("dotnet", [program, Port.ToString(CultureInfo.InvariantCulture), .. idle])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
            EnableRaisingEvents = true,
        };
        process.OutputDataReceived += (_, line) => started.TrySetResult();
        process.ErrorDataReceived += (_, line) => Complain(line.Data);
        process.Exited += (_, _) => Complain(isStopping ? null : $"the relay stopped with code {process.ExitCode}");
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!started.Task.Wait(StartLimitMs))
            throw new InvalidOperationException("The relay did not start.");
    }

    public int Port { get; }

    public string Address => $"127.0.0.1:{Port}";

    public IPEndPoint EndPoint => new(IPAddress.Loopback, Port);

    /// <summary>Lines it wrote to its error stream, and its end if that came unasked.</summary>
    public IReadOnlyCollection<string> Complaints => complaints;

    /// <summary>The most memory it has held at once since it started, as the system counts it.</summary>
    public double PeakMegabytes()
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    /// <summary>Stops it as its owner would, by the signal that Ctrl-C or a service manager sends, and waits until it is gone.</summary>
    public void Stop()
    {
        isStopping = true;
        using var kill = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        process.WaitForExit(StartLimitMs);
    }

    public void Dispose()
    {
        isStopping = true;
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static int FreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }

    private void Complain(string? line)
    {
        if (!string.IsNullOrWhiteSpace(line))
            complaints.Enqueue(line);
    }
}
