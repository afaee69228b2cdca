/*
 * Stores what was spent and when, and works out the regrowth from elapsed time at each call.
 */
using System.Diagnostics;

namespace Marrowgate.Platform.Network;

/// <summary>An amount that is spent in bursts and grows back at a steady rate.</summary>
internal sealed class Allowance(double capacity, double perSecond)
{
    private double spent;
    private long spentAt = Stopwatch.GetTimestamp();

    public bool IsWhole => StillSpent == 0;

    /// <summary>
    /// At 1 per second, 10 spent reads as 7 after 3 seconds.
    /// </summary>
    private double StillSpent => Math.Max(0, spent - Stopwatch.GetElapsedTime(spentAt).TotalSeconds * perSecond);

    public void GiveBack(double amount) => (spent, spentAt) = (Math.Max(0, StillSpent - amount), Stopwatch.GetTimestamp());

    public bool TrySpend(double amount)
    {
        var total = StillSpent + amount;
        // A refusal leaves both fields alone, so retrying does not delay the regrowth.
        if (total > capacity)
            return false;
        (spent, spentAt) = (total, Stopwatch.GetTimestamp());
        return true;
    }
}
