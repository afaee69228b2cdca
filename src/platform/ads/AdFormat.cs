namespace Marrowgate.Platform.Ads;

/// <summary>The kinds of full-screen ad.</summary>
public enum AdFormat
{
    /// <summary>May be closed at any time, and pays nothing.</summary>
    Interstitial,

    /// <summary>Pays a reward when it is closed after its countdown.</summary>
    Rewarded,
}
