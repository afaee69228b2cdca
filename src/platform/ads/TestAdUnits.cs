namespace Marrowgate.Platform.Ads;

/// <summary>The unit ids that the service publishes for trying ads out.</summary>
public static class TestAdUnits
{
    public const string Banner = "house/test/banner";
    public const string Interstitial = "house/test/interstitial";
    public const string Rewarded = "house/test/rewarded";

    /// <summary>The configured id, unless it is blank or a test was asked for.</summary>
    public static string Choose(bool testMode, string? configured, string testId) =>
        testMode || string.IsNullOrWhiteSpace(configured) ? testId : configured;
}
