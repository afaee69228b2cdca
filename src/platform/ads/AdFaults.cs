namespace Marrowgate.Platform.Ads;

/// <summary>The ways in which the ad service can be made to go wrong: by throwing, or by reporting a failure.</summary>
[Flags]
public enum AdFaults
{
    None = 0,
    InitializeThrows = 1,
    LoadThrows = 2,
    LoadFails = 4,
    ShowThrows = 8,
    ShowFails = 16,
}
