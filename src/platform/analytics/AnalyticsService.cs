namespace Marrowgate.Platform.Analytics;

/// <summary>Something that records the game's events. A game may run without one.</summary>
public abstract class AnalyticsService
{
    /// <summary>The status of a service that is ready for events.</summary>
    public const string Available = "Available";

    public static AnalyticsService? Installed { get; set; }

    /// <summary>Finds out whether the service can work, and ends, on any thread, with its status.</summary>
    public abstract Task<string?>? CheckDependencies();

    public abstract void Record(string eventName, params IReadOnlyList<EventField> fields);
}
