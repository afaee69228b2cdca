using Marrowgate.Platform.Network;

// Hosting and joining. Every wait resumes at the start of a frame.
public sealed partial class CoopRelayManager
{
    /// <summary>Gives the join code, or the empty text when hosting failed; the status says why.</summary>
    public async Task<string> StartHostWithRelay()
    {
        if (TellWhyNotStarting())
            return NetworkSession.IsHost ? CurrentJoinCode ?? "" : "";

        CancellationTokenSource attempt = BeginAttempt();
        try
        {
            SetStatus(CoopStatus.Initializing);
            await PrepareSession();
            Allocation allocation = await OnlineServices.AllocateAsync(Math.Max(1, maxClients - 1), attempt.Token);
            string code = await OnlineServices.GetJoinCodeAsync(allocation);
            if (ReleaseIfAbandoned(allocation, attempt))
                return "";
            CurrentJoinCode = code;
            if (!NetworkSession.StartHost(allocation, relayConnectionType))
                throw new OnlineException(CoopStatus.NotStarted);

            SetJoinCode(code);
            SetStatus(CoopStatus.HostReady);
            return code;
        }
        catch (Exception exception)
        {
            ReportFailure(CoopStatus.HostFailed, exception, attempt);
            return "";
        }
        finally
        {
            EndAttempt(attempt);
        }
    }

    /// <summary>True once the connection is under way; otherwise the status says why not.</summary>
    public async Task<bool> StartClientWithRelay(string? joinCode)
    {
        if (TellWhyNotStarting())
            return false;

        CancellationTokenSource attempt = BeginAttempt();
        try
        {
            // A code read out in two halves, or pasted across a line break, has blanks that are not its own.
            string code = string.Concat((joinCode ?? "").Where(character => !char.IsWhiteSpace(character))).ToUpperInvariant();
            if (code.Length == 0)
                throw new OnlineException(CoopStatus.EmptyCode);

            SetStatus(CoopStatus.Joining);
            await PrepareSession();
            Allocation allocation = await OnlineServices.JoinAsync(code, attempt.Token);
            if (ReleaseIfAbandoned(allocation, attempt))
                return false;
            if (!NetworkSession.StartClient(allocation, relayConnectionType))
                throw new OnlineException(CoopStatus.NotStarted);

            SetStatus(CoopStatus.Connecting);
            return true;
        }
        catch (Exception exception)
        {
            ReportFailure(CoopStatus.JoinFailed, exception, attempt);
            return false;
        }
        finally
        {
            EndAttempt(attempt);
        }
    }

    /// <summary>
    /// A session already running is kept, and said to be so; a second press while the first try is under way waits for
    /// that one, whose status is still true. A host whose room nobody has joined since a wrong code was tried for it
    /// gives that room up for one under a new code: the colleague who mistyped may have been turned away from the old.
    /// </summary>
    private bool TellWhyNotStarting()
    {
        if (NetworkSession.IsHost && starting is null && !HasGuest && NetworkSession.HasRefusedACode)
        {
            NetworkSession.Shutdown();
            SetJoinCode("");
        }
        else if (NetworkSession.IsRunning)
        {
            SetStatus(!NetworkSession.IsHost ? CoopStatus.AlreadyJoined : HasGuest ? CoopStatus.AlreadyJoinedByGuest : CoopStatus.AlreadyHosting);
        }
        return starting is not null || NetworkSession.IsRunning;
    }

    private static bool HasGuest => NetworkSession.ConnectedClients.Any(client => client != NetworkSession.HostClientId);

    private CancellationTokenSource BeginAttempt() => starting = new CancellationTokenSource();

    private void EndAttempt(CancellationTokenSource attempt)
    {
        if (starting == attempt)
            starting = null;
        attempt.Dispose();
    }

    /// <summary>
    /// The player who pressed the button has left the lobby that it was in: whatever the relay still has to say is for
    /// nobody, and a lobby opened since is free to start afresh.
    /// </summary>
    private void AbandonAttempt()
    {
        starting?.Cancel();
        starting = null;
    }

    /// <summary>A player who left the lobby while the relay was answering must not be drawn into a session from elsewhere.</summary>
    private static bool ReleaseIfAbandoned(Allocation allocation, CancellationTokenSource attempt)
    {
        if (!attempt.IsCancellationRequested)
            return false;
        allocation.Release();
        return true;
    }

    private async Task PrepareSession()
    {
        if (!OnlineServices.IsInitialized)
            await OnlineServices.InitializeAsync();
        if (!OnlineServices.IsSignedIn)
            await OnlineServices.SignInAnonymouslyAsync();
        NetworkSession.Approve = ApproveConnection;
    }

    private void ReportFailure(string prefix, Exception exception, CancellationTokenSource attempt)
    {
        if (attempt.IsCancellationRequested)
        {
            Log.Info($"CoopRelayManager: a start that the player had left ended: {exception.Message}");
            return;
        }
        SetStatus(CoopStatus.Failure(prefix, exception));
        Log.Error($"CoopRelayManager: {prefix}{(exception is OnlineException ? exception.Message : exception)}");
    }
}
