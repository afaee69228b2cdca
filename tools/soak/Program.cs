/*
 * Runs the chosen soak in child processes and exits with 0 when every figure meets its target, 1
 * when one misses, or 2 on wrong arguments.
 */
using Marrowgate.Soak;

// Crew starts its children this way and reads their standard output as JSON.
if (args is [Crew.JobArgument, string job])
    return Crew.Work(job);

int processes = Environment.ProcessorCount;
// Parsing overwrites the processor count: "quick 4" runs 4 jobs at once, "quick 0" prints the
// usage.
if (args.Length > 2 || (args is [_, string count] && !(int.TryParse(count, out processes) && processes > 0)))
    return Usage();

var crew = new Crew(processes);
Figure[]? figures = args.FirstOrDefault("full") switch
{
    "full" => Plans.Full(crew),
    "quick" => Plans.Quick(crew),
    "weapons" => Plans.Weapons(crew),
    "coop" => CoopPlans.Full(crew),
    "coop-quick" => CoopPlans.Quick(crew),
    _ => null,
};
if (figures is null)
    return Usage();

foreach (Figure missed in figures.Where(figure => !figure.IsMet))
    Console.Error.WriteLine($"MISSED: {missed.Name} should be {missed.Target}");
foreach (Figure figure in figures)
    Console.WriteLine($"{figure.Name} {figure.Value:0.#}");
return figures.All(figure => figure.IsMet) ? 0 : 1;

static int Usage()
{
    Console.Error.WriteLine("usage: soak [full|quick|weapons|coop|coop-quick] [PROCESSES]");
    return 2;
}
