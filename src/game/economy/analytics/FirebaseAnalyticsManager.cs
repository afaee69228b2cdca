/*
 * Turns a call from the event catalogue into a parameter map, hands it to the EventLogged
 * listeners and then sends it to the analytics service. Sending needs both
 * FirebaseInitializer.IsReady and an installed service. Otherwise the event is dropped, not
 * queued, so what is logged before the dependency check succeeds reaches listeners alone.
 * Listeners and the service are guarded by separate try blocks, so a failing listener does not
 * keep the event from the service.
 */
using System.Collections.ObjectModel;
using Marrowgate.Platform.Analytics;

/// <summary>The one way to the analytics service. It never throws, and drops events while no service is ready.</summary>
public sealed partial class FirebaseAnalyticsManager : Component
{
    /// <summary>
    /// Applies after cleaning, so a value of 100 characters keeps its first 96.
    /// </summary>
    public const int MaxStringLength = 96;

    public static readonly IReadOnlyDictionary<string, object?> EmptyParameters = ReadOnlyDictionary<string, object?>.Empty;

    private static bool disabledMessageLogged;

    /// <summary>Raised for every event, whether or not it reaches the service.</summary>
    public static event Action<string, IReadOnlyDictionary<string, object?>>? EventLogged;

    private static void LogEvent(string? eventName, params ReadOnlySpan<(string Key, object? Value)> pairs)
    {
        if (string.IsNullOrWhiteSpace(eventName))
        {
            Log.Warning("[FirebaseAnalytics] Ignored empty event name.");
            return;
        }

        IReadOnlyDictionary<string, object?> parameters = ToMap(pairs);
        TellListeners(eventName, parameters);
        if (FirebaseInitializer.IsReady && AnalyticsService.Installed is { } service)
            Send(service, eventName, parameters);
        else
            NoteDropped();
    }

    private static IReadOnlyDictionary<string, object?> ToMap(ReadOnlySpan<(string Key, object? Value)> pairs)
    {
        if (pairs.IsEmpty)
            return EmptyParameters;
        OrderedDictionary<string, object?> map = [];
        // Assigning through the indexer lets a repeated key replace the earlier value, where Add
        // would throw.
        foreach ((string key, object? value) in pairs)
            map[key] = value;
        return map;
    }

    private static void TellListeners(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        try
        {
            // All handlers run in this one call, so a handler that throws also keeps those after
            // it from hearing the event.
            EventLogged?.Invoke(eventName, parameters);
        }
        catch (Exception exception)
        {
            Log.Warning($"[FirebaseAnalytics] Event listener failed for '{eventName}': {exception.Message}");
        }
    }

    private static void Send(AnalyticsService service, string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        try
        {
            // Fields are converted inside the try block, so a failing ToString on a value is
            // caught too. Null fields are left out.
            service.Record(eventName, [.. parameters.Select(pair => ToField(pair.Key, pair.Value)).OfType<EventField>()]);
        }
        catch (Exception exception)
        {
            Log.Warning($"[FirebaseAnalytics] Failed to log '{eventName}': {exception.Message}");
        }
    }

    /// <summary>
    /// An int 3 becomes a long and a float becomes a double. Other types go as cleaned text, so
    /// true is sent as "true". A null is omitted, while blank text is sent as "unknown".
    /// </summary>
    private static EventField? ToField(string key, object? value) => value switch
    {
        null => null,
        int or long => new EventField(key, Convert.ToInt64(value)),
        float or double => new EventField(key, Convert.ToDouble(value)),
        _ => new EventField(key, SafeString(value.ToString())),
    };

    private static void NoteDropped()
    {
        // Warns about a missing service only. An event dropped because the check is pending or has
        // failed leaves no message here.
        if (!disabledMessageLogged && AnalyticsService.Installed is null)
            Log.Warning("[FirebaseAnalytics] Firebase SDK assemblies were not found. Analytics events will be ignored.");
        disabledMessageLogged = true;
    }

    private static string SafeString(string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return "unknown";
        // Trimming comes before the replacement, so outer spaces do not turn into underscores: "
        // Boss One " gives "boss_one".
        string cleaned = value.Trim().ToLowerInvariant().Replace(' ', '_');
        return cleaned.Length > MaxStringLength ? cleaned[..MaxStringLength] : cleaned;
    }
}
