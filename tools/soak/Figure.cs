namespace Marrowgate.Soak;

/// <summary>A measurement, and the range that it has to lie in.</summary>
internal sealed record Figure(string Name, double Value, double Least = double.NegativeInfinity, double Most = double.PositiveInfinity)
{
    public bool IsMet => Value >= Least && Value <= Most;

    public string Target =>
        double.IsInfinity(Most) ? $"{Least} or more" : double.IsInfinity(Least) ? $"{Most} or less" : $"{Least} to {Most}";
}
