namespace Marrowgate.Platform.Ads;

/// <summary>Serves the game's own house ads in the window. It answers every request at the start of the next frame.</summary>
public static class AdService
{
    public const string Name = "HouseAds";

    private static int postersShown;

    /// <summary>The picture of the banner; without one, banners fail to load.</summary>
    public static Func<Sprite>? Banner { get; set; }

    /// <summary>The pictures of the full-screen ads, shown in turn; without any, those ads fail to load.</summary>
    public static Func<IReadOnlyList<Sprite>>? Posters { get; set; }

    /// <summary>What goes wrong on purpose, for as long as it is set.</summary>
    public static AdFaults Faults { get; set; }

    /// <summary>Starts the service, and reports a line about its state once it runs.</summary>
    public static void Initialize(Action<string?> completed)
    {
        ThrowOn(AdFaults.InitializeThrows);
        Engine.Post(() => completed("ready"));
    }

    /// <summary>Reports either an ad or the reason why there is none.</summary>
    public static void Load(AdFormat format, string unitId, Action<FullScreenAd?, string?> completed)
    {
        string? error = CheckLoad(unitId, hasPictures: Posters is not null);
        Engine.Post(() => completed(error is null ? new FullScreenAd(format) : null, error));
    }

    /// <summary>Why a load cannot be served, or null when it can.</summary>
    internal static string? CheckLoad(string unitId, bool hasPictures)
    {
        ThrowOn(AdFaults.LoadThrows);
        return hasPictures && !Faults.HasFlag(AdFaults.LoadFails) ? null : $"No ad is available for \"{unitId}\".";
    }

    internal static Sprite? NextPoster() => Posters?.Invoke() is [_, ..] posters ? posters[postersShown++ % posters.Count] : null;

    internal static void ThrowOn(AdFaults fault)
    {
        if (Faults.HasFlag(fault))
            throw new InvalidOperationException($"{Name} was told to fail: {fault}.");
    }
}
