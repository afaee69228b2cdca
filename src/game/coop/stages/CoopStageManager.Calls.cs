/*
 * Ties the stage manager to the network and to the HUD. Register declares the replicated variables
 * and the handlers of the calls, and OnSpawned subscribes to changes before it tries to start the
 * run. Lasting state reaches the HUD through the variables, each change of which refreshes it
 * through RefreshUi. Passing events, such as a boss warning, travel as client calls sent by the
 * ClientRpc methods. A restart goes the other way, as a request to the host.
 */
using Marrowgate.Platform.Network;
using Calls = CoopCalls.Stage;

// What passes between the peers, and from there to each HUD.
public sealed partial class CoopStageManager
{
    /// <summary>
    /// The request ends in RestartOnRequest on the host, which ignores it unless the game is over.
    /// </summary>
    public void RequestRestartServerRpc() => CallHost(Calls.RequestRestart);

    protected override void Register(NetworkRegistry registry)
    {
        registry.Variable(CurrentStage);
        registry.Variable(KillTarget);
        registry.Variable(CurrentKills);
        registry.Variable(StageCleared);
        registry.Variable(GameOver);

        registry.OpenCall(Calls.RequestRestart, (_, _) => RestartOnRequest());
        registry.ClientCall(Calls.SetElevatorActive, call => elevatorObject?.SetActive(call.ReadBool()));
        registry.ClientCall(Calls.ShowWaitingForHost, _ => CoopGameUI.Instance?.ShowWaitingForHost());
        // The arguments are read in the order in which ShowBossWarningClientRpc passes them, the
        // flag before the count, so the two must change together.
        registry.ClientCall(Calls.ShowBossWarning, call => CoopGameUI.Instance?.ShowBossWarning(call.ReadBool(), call.ReadInt()));
        registry.ClientCall(Calls.ShowGameOver, _ => CoopGameUI.Instance?.ShowGameOver());
    }

    protected override void OnSpawned()
    {
        CurrentStage.Changed += HandleChanged;
        KillTarget.Changed += HandleChanged;
        CurrentKills.Changed += HandleChanged;
        StageCleared.Changed += HandleChanged;
        GameOver.Changed += HandleChanged;
        NetworkSession.ClientDisconnected += HandleClientDisconnected;
        // Comes after the subscriptions, so that changes made by starting the first stage reach
        // the HUD. The refresh that follows covers values set earlier, and peers on which starting
        // does nothing.
        EnsureStartedServerAuth();
        RefreshUi();
    }

    protected override void OnDespawned()
    {
        CurrentStage.Changed -= HandleChanged;
        KillTarget.Changed -= HandleChanged;
        CurrentKills.Changed -= HandleChanged;
        StageCleared.Changed -= HandleChanged;
        GameOver.Changed -= HandleChanged;
        // The session's event does not belong to this object, so a handler left on it could still
        // be called after the manager has gone.
        NetworkSession.ClientDisconnected -= HandleClientDisconnected;
        // A newer manager may have taken Instance in its OnCreate already, and clearing it blindly
        // would lose that one.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Only the game-over screen offers RESTART, so a request at any other time would wipe a game still being played.</summary>
    private void RestartOnRequest()
    {
        if (GameOver.Value)
            RestartRunServerAuth();
    }

    private void SetElevatorActiveClientRpc(bool active) => CallClients(Calls.SetElevatorActive, active);

    private void ShowWaitingForHostClientRpc(ulong clientId) => CallTargets([clientId], Calls.ShowWaitingForHost);

    private void ShowBossWarningClientRpc(bool active, int bossCount) => CallClients(Calls.ShowBossWarning, active, bossCount);

    private void ShowGameOverClientRpc() => CallClients(Calls.ShowGameOver);

    /// <summary>When the last living player leaves, nobody remains to clear the stage and revive the dead.</summary>
    private void HandleClientDisconnected(ulong clientId) => NotifyPlayerDeathServerAuth();

    /// <summary>
    /// Generic so that one handler fits both the int and the bool variables; it ignores the values
    /// because RefreshUi hands over the whole manager.
    /// </summary>
    private void HandleChanged<T>(T previousValue, T newValue) => RefreshUi();

    private void RefreshUi() => CoopGameUI.Instance?.RefreshFromStage(this);
}
