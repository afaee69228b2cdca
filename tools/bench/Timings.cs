/*
 * Collects samples one by one and works out the statistics from them on demand; at least one
 * sample must be in before any statistic is read.
 */
namespace Marrowgate.Bench;

/// <summary>How long something took each time, in milliseconds of the wall clock.</summary>
internal sealed class Timings(int expected = 0)
{
    private readonly List<double> samples = new(expected);

    public double Mean => samples.Average();
    public double Median => Percentile(50);

    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double milliseconds) => samples.Add(milliseconds);

    public Timings Take(int times, Action work)
    {
        for (int i = 0; i < times; i++)
            Add(Time(work));
        return this;
    }

    /// <summary>
    /// Takes the nearest rank, without interpolation: of 9 samples the median is the 5th, as 4.5
    /// rounds up to 5 and the index is 4.
    /// </summary>
    public double Percentile(double percent) => samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100) - 1);

    public override string ToString() => $"median {Median:0.###} ms, p99 {Percentile(99):0.###} ms, longest {samples.Max():0.###} ms";
}
