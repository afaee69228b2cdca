using Marrowgate.Platform.Network;

// Hosting and joining. Every wait resumes at the start of a frame.
public sealed partial class CoopRelayManager
{
    /// <summary>Gives the join code, or the empty text when hosting failed; the status says why.</summary>
    public async Task<string> StartHostWithRelay()
    {
        int scene = SceneManager.LoadCount;
        try
        {
            SetStatus("Initializing services...");
            await PrepareSession();
            Allocation allocation = await OnlineServices.AllocateAsync(Math.Max(1, maxClients - 1));
            string code = CurrentJoinCode = await OnlineServices.GetJoinCodeAsync(allocation);
            if (ReleaseIfAbandoned(allocation, scene))
                return "";
            if (!NetworkSession.StartHost(allocation, relayConnectionType))
                throw new OnlineException("StartHost returned false.");

            SetJoinCode(code);
            SetStatus("Host ready.");
            return code;
        }
        catch (Exception exception)
        {
            ReportFailure("Host failed: ", exception);
            return "";
        }
    }

    /// <summary>True once the connection is under way; otherwise the status says why not.</summary>
    public async Task<bool> StartClientWithRelay(string? joinCode)
    {
        int scene = SceneManager.LoadCount;
        try
        {
            string code = (joinCode ?? "").Trim().ToUpperInvariant();
            if (code.Length == 0)
                throw new OnlineException("Join code is empty.");

            SetStatus("Joining relay...");
            await PrepareSession();
            Allocation allocation = await OnlineServices.JoinAsync(code);
            if (ReleaseIfAbandoned(allocation, scene))
                return false;
            if (!NetworkSession.StartClient(allocation, relayConnectionType))
                throw new OnlineException("StartClient returned false.");

            SetStatus("Connecting...");
            return true;
        }
        catch (Exception exception)
        {
            ReportFailure("Join failed: ", exception);
            return false;
        }
    }

    /// <summary>A player who left the lobby while the relay was answering must not be drawn into a session from elsewhere.</summary>
    private static bool ReleaseIfAbandoned(Allocation allocation, int startedInScene)
    {
        if (SceneManager.LoadCount == startedInScene)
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

    private void ReportFailure(string prefix, Exception exception)
    {
        SetStatus(prefix + exception.Message);
        Log.Error($"CoopRelayManager: {prefix}{(exception is OnlineException ? exception.Message : exception)}");
    }
}
