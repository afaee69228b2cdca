/*
 * Acts as parent or as child, depending on the arguments. The parent checks the names, runs a
 * child process for each and prints the collected figures once the last has finished; a child runs
 * one job in its own process.
 */
using Marrowgate.Bench;

// Each measurement gets a process of its own, so that none finds the code or the art warmed by another.
string[] measurements = ["frame", "start", "logic", "hitches", "save", "memory", "coop"];

// Tested before the names are checked, because jobs such as OpenFloor are not in the list and
// would be turned away.
if (args is [Child.Switch, string job])
{
    RunHere(job);
    return 0;
}

if (args.Except(measurements).Any())
{
    Console.Error.WriteLine($"usage: bench [{string.Join('|', measurements)}]...");
    return 2;
}

string[] figures = [.. (args.Length > 0 ? args : measurements).SelectMany(Child.Run)];
Array.ForEach(figures, Console.WriteLine);
return 0;

static void RunHere(string job)
{
    switch (job)
    {
        case "frame": FrameBench.Measure(); break;
        case "start": StartBench.Measure(); break;
        case "logic": LogicBench.Measure(); break;
        case "hitches": HitchBench.Measure(); break;
        case "save": SaveBench.Measure(); break;
        case "memory": MemoryBench.Measure(); break;
        case "coop": CoopBench.Measure(); break;
        case nameof(StartBench.OpenFloor): StartBench.OpenFloor(); break;
        case nameof(StartBench.OpenGame): StartBench.OpenGame(); break;
        case nameof(HitchBench.PlayOnce): HitchBench.PlayOnce(); break;
    }
}
