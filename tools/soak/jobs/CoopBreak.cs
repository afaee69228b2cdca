namespace Marrowgate.Soak;

/// <summary>How a co-op fault pair breaks its game.</summary>
internal enum CoopBreak
{
    GuestLeaves,
    HostQuits,
    RelayGoesAway,
}
