using System.Security.Cryptography;

namespace Marrowgate.Platform.Network;

/// <summary>The way to another player: initialise, sign in, then allocate a room at a relay or join one by its code.</summary>
/// <remarks>Failures are <see cref="OnlineException"/>s and come within ten seconds.</remarks>
public static class OnlineServices
{
    internal const string RelayVariable = "MARROWGATE_RELAY";

    private const int PlayerIdLength = 16;

    /// <summary>The relay as host:port. Without one, a host runs the relay inside its game and a guest searches for it.</summary>
    public static string? RelayAddress { get; set; }

    /// <summary>When false, the relay inside the game and the search for it both keep to this machine.</summary>
    public static bool UseLocalNetwork { get; set; } = true;

    public static bool IsInitialized { get; private set; }

    /// <summary>A random name for this player, which lasts until the game is closed. It never leaves this machine.</summary>
    public static string? PlayerId { get; private set; }

    public static bool IsSignedIn => PlayerId is not null;

    /// <summary>Takes the relay's address from the environment, unless one is set.</summary>
    public static Task InitializeAsync()
    {
        RelayAddress ??= Environment.GetEnvironmentVariable(RelayVariable);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public static Task SignInAnonymouslyAsync()
    {
        if (!IsInitialized)
            return Task.FromException(new OnlineException("The online services are not initialized."));
        PlayerId ??= RandomNumberGenerator.GetHexString(PlayerIdLength);
        return Task.CompletedTask;
    }

    /// <summary>Opens a room for a host and so many guests. A cancelled opening gives up at once, and leaves nothing open.</summary>
    public static async Task<Allocation> AllocateAsync(int guests, CancellationToken cancellation = default) =>
        await CreateAllocation().HostAsync(guests, cancellation);

    public static Task<string> GetJoinCodeAsync(Allocation allocation) => Task.FromResult(allocation.Code.Text);

    /// <summary>
    /// Takes a seat in the room of a join code and proves to its host that it knows the code's secret. A cancelled
    /// joining gives up at once, and leaves nothing open.
    /// </summary>
    public static async Task<Allocation> JoinAsync(string joinCode, CancellationToken cancellation = default)
    {
        var code = JoinCode.Parse(joinCode) ?? throw new OnlineException(OnlineException.WrongCode);
        return await CreateAllocation().JoinAsync(code, cancellation);
    }

    private static Allocation CreateAllocation() => IsSignedIn
        ? new(string.IsNullOrWhiteSpace(RelayAddress) ? null : RelayAddress, UseLocalNetwork)
        : throw new OnlineException("No player is signed in.");
}
