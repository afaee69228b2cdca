/*
 * Runs a relay, a host and a guest on this machine and reports how many kilobits per second reach
 * the guest in a crowded co-op fight. The guest connects through a proxy that counts bytes while
 * the host talks to the relay directly, so the count covers the guest's line alone. Measure takes
 * both peers through lobby, ready and start, then fills the arena before it begins to count.
 * Peer's members act on whichever peer runs the lambda that calls them.
 */
using Marrowgate.Platform.Network;
using RelayServer = Marrowgate.Platform.Network.Relay;

namespace Marrowgate.Bench;

/// <summary>What the host sends its guest each second while the arena holds a full crowd, headers included.</summary>
internal static class CoopBench
{
    private const float Seconds = 20f;
    private const int FullCrowd = CoopEnemySpawner.MostAliveEnemies;
    private const int CrowdedStage = 48;
    private const int Toughness = 1_000_000;

    public static void Measure()
    {
        using RelayServer relay = RelayServer.TryStart(new RelayOptions { Port = 0, LoopbackOnly = true })
            ?? throw new InvalidOperationException("No port for the relay.");
        using var line = new LossyProxy(relay.Port);

        // Lambdas that cross into a peer carry plain values only.
        (string direct, string throughLine) = ($"127.0.0.1:{relay.Port}", line.Address);
        using var host = new HeadlessPeer(() => Peer.Options(direct));
        using var guest = new HeadlessPeer(() => Peer.Options(throughLine));

        string code = host.Await(_ => Peer.HostAsync());
        if (!guest.Await(_ => Peer.JoinAsync(code)))
            throw new InvalidOperationException("The guest could not join.");
        // Both sides must have settled before either toggles ready: the host lists two players and
        // the guest's lobby has spawned.
        host.WaitUntil(_ => Peer.PlayersListed == 2);
        guest.WaitUntil(_ => Peer.IsSpawned);
        host.Do(_ => Peer.Lobby.ToggleReady());
        guest.Do(_ => Peer.Lobby.ToggleReady());
        host.WaitUntil(_ => Peer.Lobby.startGameButton!.Interactable);
        host.Do(_ => Peer.Lobby.StartGame());

        // The arena holds its fullest crowd from this stage on.
        host.WaitUntil(_ => World.Find<CoopEnemySpawner>() is not null && Peer.Enemies > 0, seconds: 30f);
        host.Do(_ => Peer.Crowd(CrowdedStage));
        host.WaitUntil(_ => Peer.Enemies >= FullCrowd, seconds: 60f);

        // The proxy has been counting since the guest connected, so this value is subtracted later
        // to keep lobby traffic and the filling of the arena out of the rate.
        long before = line.BytesToPlayer;
        List<int> crowd = [];
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < Seconds)
        {
            Thread.Sleep(250);
            // One sample each 250 ms gives about 80 counts in 20 seconds; their average shows how
            // full the arena stayed.
            crowd.Add(host.Ask(_ => Peer.Enemies));
        }

        // Kilobits of 1000 bits: 1,000,000 bytes make 8000 kbit, or 400 kbit/s over 20 s. The rate
        // divides by the time that really passed, since the last sleep can run past the limit.
        double kilobits = (line.BytesToPlayer - before) * 8 / 1000.0;
        // An error from either peer throws before the report, so a broken run leaves no figure.
        string[] errors = [.. host.Errors, .. guest.Errors];
        if (errors is [string first, ..])
            throw new InvalidOperationException(first);
        Report.Note($"co-op: {kilobits / clock.Elapsed.TotalSeconds:0.#} kbit/s to the guest, {crowd.Average():0.#} enemies on average");
        Report.Figure("coop_kbit_per_s", kilobits / clock.Elapsed.TotalSeconds);
    }

    /// <summary>Runs inside each peer's own copy of the game.</summary>
    private static class Peer
    {
        public static CoopLobbyManager Lobby => World.Find<CoopLobbyManager>()!;

        public static bool IsSpawned => Lobby.IsSpawned;

        public static int PlayersListed => NetworkSession.ConnectedClients.Count;

        public static int Enemies => World.FindAll<CoopEnemyNetwork>().Count();

        /// <summary>Fills the arena and keeps both players standing, so that the crowd stays whole while it is measured.</summary>
        public static void Crowd(int stage)
        {
            foreach (CoopPlayerNetwork player in CoopPlayerNetwork.ActivePlayers)
                (player.MaxHP.Value, player.HP.Value) = (Toughness, Toughness);
            World.Find<CoopEnemySpawner>()!.StartStageServerAuth(stage);
        }

        public static HostOptions Options(string relay) => new()
        {
            Scene = SceneRoutes.CoopLobby,
            Prepare = () => (OnlineServices.RelayAddress, OnlineServices.UseLocalNetwork) = (relay, false),
        };

        public static async Task<string> HostAsync()
        {
            await Lobby.HostGame();
            return CoopRelayManager.Instance?.CurrentJoinCode ?? "";
        }

        public static async Task<bool> JoinAsync(string code)
        {
            Lobby.joinCodeInput!.Text = code;
            await Lobby.JoinGame();
            return NetworkSession.IsGuest;
        }
    }
}
