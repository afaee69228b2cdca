/*
 * Holds the replicated list of lobby entries and the calls that change it. A peer sends its
 * profile, its ready state or a start request through CallHost, and the handlers in Register edit
 * the list by the sender's id, not by one carried in the message. On the host, connections and
 * disconnections edit it too. While the lobby is spawned, changes reach RefreshUi through
 * players.Changed.
 */
using Marrowgate.Platform.Network;

// The list of entries, which the host keeps in step with its peers and their calls.
public sealed partial class CoopLobbyManager
{
    public const int Seats = 2;

    private readonly ReplicatedList<CoopLobbyPlayerData> players = new();

    public IReadOnlyList<CoopLobbyPlayerData> Players => players;

    public void SubmitProfileServerRpc(string? playerName, int typeIndex) =>
        CallHost(CoopCalls.Lobby.SubmitProfile, playerName, typeIndex);

    public void SetReadyServerRpc(bool ready) => CallHost(CoopCalls.Lobby.SetReady, ready);

    public void StartGameServerRpc() => CallHost(CoopCalls.Lobby.StartGame);

    protected override void Register(NetworkRegistry registry)
    {
        registry.Variable(players);
        // The reads must follow the order in which SubmitProfileServerRpc passes its values: name,
        // then type. GetReady carries the old ready state over, so a new name does not undo it.
        registry.OpenCall(
            CoopCalls.Lobby.SubmitProfile, (call, sender) => UpsertPlayer(sender, call.ReadText(), call.ReadInt(), GetReady(sender)));
        registry.OpenCall(CoopCalls.Lobby.SetReady, (call, sender) => SetReady(sender, call.ReadBool()));
        registry.OpenCall(CoopCalls.Lobby.StartGame, (_, sender) => StartGameFor(sender));
    }

    private void SetReady(ulong clientId, bool ready) => SetPlayer(GetOrCreatePlayer(clientId) with { IsReady = ready });

    private void StartGameFor(ulong sender)
    {
        // StartGame checks for the host before sending; the sender is checked again here, where
        // the call arrives, so a guest's call does nothing.
        if (sender == NetworkSession.HostClientId && CanStartGame())
            NetworkSession.LoadScene(SceneRoutes.CoopGame);
    }

    private bool CanStartGame() => players.Count == Seats && players.All(entry => entry.IsReady);

    private bool GetReady(ulong clientId) => ContainsPlayer(clientId) && players[IndexOf(clientId)].IsReady;

    private bool ContainsPlayer(ulong clientId) => IndexOf(clientId) >= 0;

    private int IndexOf(ulong clientId) => players.ToList().FindIndex(entry => entry.ClientId == clientId);

    private CoopLobbyPlayerData GetOrCreatePlayer(ulong clientId)
    {
        if (!ContainsPlayer(clientId))
            players.Add(new CoopLobbyPlayerData(clientId, CoopProfile.DefaultName, 0, IsReady: false));
        return players[IndexOf(clientId)];
    }

    private void UpsertPlayer(ulong clientId, string? playerName, int typeIndex, bool ready) =>
        SetPlayer(new CoopLobbyPlayerData(clientId, CoopProfile.CleanName(playerName), CoopProfile.ClampType(typeIndex), ready));

    /// <summary>
    /// Replaces the entry in place, or adds it while a seat is free; with both seats taken, an
    /// unknown client's data is dropped.
    /// </summary>
    private void SetPlayer(CoopLobbyPlayerData data)
    {
        if (ContainsPlayer(data.ClientId))
            players[IndexOf(data.ClientId)] = data;
        else if (players.Count < Seats)
            players.Add(data);
    }

    private void HandleClientConnected(ulong clientId)
    {
        if (players.Count < Seats || ContainsPlayer(clientId))
        {
            // A client already listed goes back to the default name and to not ready, until it
            // submits its own profile.
            UpsertPlayer(clientId, CoopProfile.DefaultName, 0, ready: false);
            if (CoopRelayManager.IsGuestLoss(clientId))
                SetStatus(CoopStatus.HostReady);
        }
        else
        {
            NetworkSession.Disconnect(clientId);
        }
    }

    /// <summary>Says how the guest went, unless the host sent it away itself, and takes its entry off the list.</summary>
    private void HandleClientDisconnected(ulong clientId)
    {
        // Has to come before the removal, since the name is read from the entry that is about to
        // go.
        if (CoopRelayManager.IsGuestLoss(clientId) && NetworkSession.LastLoss != PeerLoss.Refused && ContainsPlayer(clientId))
            SetStatus(CoopFarewell.HostNotice(NetworkSession.LastLoss, players[IndexOf(clientId)].Name));
        // Runs from the end, so that a removal does not shift entries still to be checked.
        for (int i = players.Count - 1; i >= 0; i--)
        {
            if (players[i].ClientId == clientId)
                players.RemoveAt(i);
        }
    }
}
