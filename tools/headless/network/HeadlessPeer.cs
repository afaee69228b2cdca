using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Marrowgate.Headless;

/// <summary>
/// One of several games side by side: it has its own copy of all statics, and runs on its own thread by the real
/// clock, as sockets do. The lambdas handed to it run inside that game, between two frames. They may capture and
/// return plain values (numbers, texts, vectors, and tuples or arrays of them) but no object of the game, nor <c>this</c>.
/// </summary>
public sealed class HeadlessPeer : IDisposable
{
    private const int PollMs = 5;

    /// <summary>After a stall the game carries on at its pace, rather than race to make up more than this.</summary>
    private const double LongestArrears = 0.1;

    private readonly GameCopy copy = new();
    private readonly BlockingCollection<Task> requests = [];
    private readonly Thread thread;
    private readonly object game;
    private volatile Func<float>? runFrame;
    private IReadOnlyList<string> errorsAtQuit = [];

    public HeadlessPeer(Func<HostOptions> options)
    {
        thread = new Thread(Run) { IsBackground = true, Name = nameof(HeadlessPeer) };
        thread.Start();
        game = OnThread(() => copy.Invoke(static (HostOptions own) => new HeadlessHost(own), copy.Invoke(options)))!;
        runFrame = Ask<Func<float>>(host => () =>
        {
            host.Step();
            return 1f / host.FramesPerSecond;
        });
    }

    /// <summary>How many seconds the game plays in a real one; 0 holds it still while its sockets live on.</summary>
    public float Speed { get; set; } = 1f;

    public bool HasQuit => requests.IsAddingCompleted;

    /// <summary>What the game logged as errors, up to its quit once it has quit.</summary>
    public IReadOnlyList<string> Errors => HasQuit ? errorsAtQuit : Ask(host => host.Errors.ToArray());

    public void Do(Action<HeadlessHost> action) => OnThread(() => copy.Invoke(action, game));

    public T Ask<T>(Func<HeadlessHost, T> question) => (T)OnThread(() => copy.Invoke(question, game))!;

    /// <summary>Starts a task inside the game and waits for its result while the frames go on.</summary>
    public T Await<T>(Func<HeadlessHost, Task<T>> start) => Ask(start).GetAwaiter().GetResult();

    /// <summary>Waits for some real seconds at most.</summary>
    public void WaitUntil(
        Func<HeadlessHost, bool> condition, float seconds = 20f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !Ask(condition); Thread.Sleep(PollMs))
        {
            if (waited.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"Not within {seconds} s: {what}\n{string.Join('\n', Errors.Take(3))}");
        }
    }

    /// <summary>Quits the game in good order. To have it vanish instead, cut its line at a <see cref="LossyProxy"/>.</summary>
    public void Dispose()
    {
        if (HasQuit)
            return;
        runFrame = null;
        errorsAtQuit = Ask(host =>
        {
            host.Dispose();
            return host.Errors.ToArray();
        });
        requests.CompleteAdding();
        thread.Join();
    }

    private object? OnThread(Func<object?> work)
    {
        var request = new Task<object?>(work);
        requests.Add(request);

        // Waiting on the task itself might run it on the caller's thread.
        ((IAsyncResult)request).AsyncWaitHandle.WaitOne();
        return request.GetAwaiter().GetResult();
    }

    private void Run()
    {
        var clock = Stopwatch.StartNew();
        SynchronizationContext? frames = null;
        for (double dueAt = 0; !requests.IsCompleted;)
        {
            double now = clock.Elapsed.TotalSeconds;
            bool ranFrame = false;
            if (now >= dueAt && Speed is > 0f and var speed && runFrame is { } frame)
                (dueAt, ranFrame) = (Math.Max(dueAt, now - LongestArrears) + frame() / speed, true);
            if (ranFrame)
                frames = SynchronizationContext.Current;
            if (!requests.TryTake(out Task? request, ranFrame ? 0 : 1))
                continue;

            // A request runs as a step of the game would, so that whatever it awaits comes back in the game's frames
            // and never runs beside them. A request runs as a task, which forgets the context once it is done.
            if (frames is null && runFrame is { } first)
            {
                first();
                frames = SynchronizationContext.Current;
            }

            SynchronizationContext.SetSynchronizationContext(frames);
            request.RunSynchronously();
        }
    }
}
