namespace Marrowgate.Soak;

/// <summary>States that may pass within moments but must never last: each is reported once, when it has lasted for some seconds.</summary>
internal sealed class Lasting(List<string> findings)
{
    private readonly Dictionary<string, double> since = [];

    /// <summary>Starts every count again, as after progress.</summary>
    public void Forget() => since.Clear();

    public void Limit(double now, double seconds, string state, bool isSo, Func<string> where)
    {
        if (!isSo)
        {
            since.Remove(state);
            return;
        }

        since.TryAdd(state, now);
        if (now - since[state] < seconds)
            return;
        findings.Add($"{state}, {where()}");
        since[state] = double.PositiveInfinity;
    }
}
