using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Game;

/// <summary>Whole games side by side on real sockets, from the lobby on, that fail when one of them logged an error.</summary>
public abstract class CoopTest : Platform.PeersOnARelay
{
    protected static CoopLobbyManager Lobby => World.Find<CoopLobbyManager>()!;

    protected static CoopStageManager Stages => CoopStageManager.Instance!;

    protected static bool IsInArena =>
        SceneManager.ActiveScene == SceneRoutes.CoopGame && CoopStageManager.Instance is { IsSpawned: true }
        && CoopPlayerNetwork.ActivePlayers.Count == 2;

    protected static string State => CoopReplica.State;

    protected static Vector2[] Places => CoopReplica.Places;

    /// <summary>Keeps both players standing, so that a test of the network is not cut short by the fight.</summary>
    protected static void Patch() => CoopPlayerNetwork.ActivePlayers.ForEach(player => player.HP.Value = player.MaxHP.Value);

    /// <summary>Walks this peer's player up to the nearest enemy, since those that shoot keep out of its reach.</summary>
    protected static void Chase()
    {
        if (CoopPlayerNetwork.Local is not { } player)
            return;
        Vector2? nearest = CoopEnemyNetwork.ActiveEnemies.Cast<CoopUnit>().Concat(CoopBossNetwork.ActiveBosses)
            .Where(unit => !unit.IsDead.Value)
            .Select(unit => (Vector2?)unit.Position)
            .MinBy(place => Vector2.Distance(place!.Value, player.Position));
        Vector2 way = nearest is { } place ? place - player.Position : Vector2.Zero;
        HeadlessHost.HoldKeysTowards(way.Length() > 2f ? way : Vector2.Zero);
    }

    /// <summary>The errors that the peer logged, which then no longer fail the test.</summary>
    protected static string[] Failures(HeadlessPeer peer) => peer.Ask(game => game.TakeErrors().ToArray());

    /// <summary>A game in the lobby, under a name and character of its own.</summary>
    protected HeadlessPeer Peer(string name, int type = 0, LossyProxy? line = null, string? weapon = null, bool phone = false)
    {
        string? address = line?.Address;
        return Start(() => new HostOptions
        {
            Scene = SceneRoutes.CoopLobby,
            IsPhone = phone,
            Prepare = () =>
            {
                OnlineServices.RelayAddress = address ?? "";
                Preferences.SetString(CoopProfileManager.PlayerNameKey, name);
                Preferences.SetInt(CoopProfileManager.PlayerTypeIndexKey, type);
                if (weapon is not null)
                    MetaProgression.SelectedWeaponId = weapon;
            },
        });
    }

    protected static string Host(HeadlessPeer host) => host.Await(async _ =>
    {
        await Lobby.HostGame();
        return CoopRelayManager.Instance!.CurrentJoinCode ?? "";
    });

    /// <summary>Presses JOIN GAME with the code typed in, and gives the status line once the attempt is over.</summary>
    protected static string TryJoin(HeadlessPeer guest, string code) => guest.Await(async _ =>
    {
        CoopLobbyManager lobby = Lobby;
        lobby.joinCodeInput!.Text = code;
        await lobby.JoinGame();
        return lobby.statusText!.Text;
    });

    protected static void Join(HeadlessPeer guest, string code)
    {
        Assert.Equal("Connecting...", TryJoin(guest, code));
        guest.WaitUntil(_ => Lobby.IsSpawned && Lobby.Players.Count == 2);
    }

    /// <summary>Two players who have met in the lobby and walked into the arena together.</summary>
    protected (HeadlessPeer Host, HeadlessPeer Guest, string Code) Arena(
        LossyProxy? hostLine = null, LossyProxy? guestLine = null, string? weapon = null, bool guestOnAPhone = false)
    {
        var (host, guest) = (Peer("Ada", 4, hostLine ?? Line(), weapon), Peer("Winifred", 2, guestLine ?? Line(), weapon, guestOnAPhone));
        string code = Host(host);
        Join(guest, code);
        StartTogether(host, guest);
        return (host, guest, code);
    }

    /// <summary>Both players press READY in their lobbies, the host starts, and both stand in the arena.</summary>
    protected static void StartTogether(HeadlessPeer host, HeadlessPeer guest)
    {
        host.Do(_ => Lobby.ToggleReady());
        guest.Do(_ => Lobby.ToggleReady());
        host.WaitUntil(_ => Lobby.Players.Count(entry => entry.IsReady) == 2);
        host.Do(_ => Lobby.StartGame());
        host.WaitUntil(_ => IsInArena);
        guest.WaitUntil(_ => IsInArena);
    }

    /// <summary>
    /// Stops a game for some seconds, sockets and all, as a debugger, a stop signal or a closed laptop lid would:
    /// nothing runs in it, and nothing goes in or out on its line until it runs again.
    /// </summary>
    protected static Task StandStill(HeadlessPeer peer, LossyProxy line, int seconds)
    {
        line.Conditions = LinkConditions.Cut;
        Task still = Task.Run(() => peer.Do(_ => Thread.Sleep(TimeSpan.FromSeconds(seconds))));
        return Task.Run(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds) - TimeSpan.FromMilliseconds(100));
            line.Conditions = default;
            still.Wait();
        });
    }

    /// <summary>Holds the host's game still while its messages go on, and waits for the guest to see what it sees.</summary>
    protected static void AssertSameState(HeadlessPeer host, HeadlessPeer guest)
    {
        host.Do(_ => PlayFreeze.SetTimeScale(0f));
        Thread.Sleep(300);
        var (state, places) = host.Ask(_ => (State, Places));
        guest.WaitUntil(_ => State == state, what: state);
        guest.WaitUntil(_ => CoopReplica.LargestGap(Places, places) < 0.05f);
    }
}
