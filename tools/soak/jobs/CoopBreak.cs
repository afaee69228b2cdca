namespace Marrowgate.Soak;

/// <summary>How a co-op fault pair breaks its game.</summary>
internal enum CoopBreak
{
    GuestLeaves,
    HostQuits,
    RelayGoesAway,

    /// <summary>The guest's game stops for a while, sockets and all, as under a debugger or a closed laptop lid.</summary>
    GuestStandsStill,

    /// <summary>In the lobby, the guest mistypes the code three times, and is then turned away even with the right one.</summary>
    WrongCodes,
}
