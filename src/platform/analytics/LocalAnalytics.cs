namespace Marrowgate.Platform.Analytics;

/// <summary>Writes each event to the log, and sends nothing anywhere.</summary>
public sealed class LocalAnalytics : AnalyticsService
{
    public override Task<string?> CheckDependencies() => Task.FromResult<string?>(Available);

    public override void Record(string eventName, params IReadOnlyList<EventField> fields) =>
        Log.Info($"[Analytics] {eventName} {string.Join(' ', fields)}".TrimEnd());
}
