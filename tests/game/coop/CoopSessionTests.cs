/*
 * Plays co-op sessions between headless peers, each a game of its own, whose traffic runs through
 * a LossyProxy that a test can slow, cut or give another source address. Do acts inside a peer's
 * game, Ask reads a value out of it and WaitUntil polls it; Lobby, Stages and ActivePlayers mean
 * those of the peer whose lambda runs, so they have to be used inside one. Host gives the code
 * that Join or TryJoin needs and StartTogether moves both into the arena, while Arena returns
 * peers that are already there. In ActivePlayers the host comes first and the guest or newcomer
 * second.
 */
using System.Diagnostics;
using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Game;

public sealed class CoopSessionTests(ITestOutputHelper output) : CoopTest
{
    [Fact]
    public void TwoPlayersFightPastTheFirstBossOverAPoorLineAndSeeTheSameGame()
    {
        // Armed well enough that the stages go as fast as they spawn.
        var (host, guest, _) = Arena(guestLine: Line(LinkConditions.Poor), weapon: "hole_punch", guestOnAPhone: true);
        Assert.Equal(["Ada", "Winifred"], guest.Ask(_ => CoopPlayerNetwork.ActivePlayers.Select(player => player.nameText!.Text).ToArray()));
        Assert.True(guest.Ask(_ => CoopPlayerNetwork.ActivePlayers.All(player => player.worldCanvas!.SceneObject.IsActive)));

        // A guest's button on a phone counts down a copy of the host's dash timers.
        guest.Do(game => game.Tap(Key.Space));
        // The overlay is read right after the press, so more than half of the cooldown must still
        // be showing.
        Assert.True(guest.Ask(_ => World.FindNamed("CooldownOverlay")!.Get<Image>() is { Enabled: true, FillAmount: > 0.5f }));

        (host.Speed, guest.Speed) = (4f, 4f);
        var (sawBoss, played) = (false, Stopwatch.StartNew());
        // The loop ends when the host leaves stage 10. The limit of 240 seconds is real time, not
        // play time, and a run that gets stuck fails with the host's state as its message.
        while (host.Ask(_ => Stages.CurrentStage.Value) <= 10)
        {
            Assert.True(played.Elapsed.TotalSeconds < 240, host.Ask(_ => State));
            host.Do(_ =>
            {
                Patch();
                Chase();
            });
            guest.Do(_ => Chase());
            // Boss and banner are both passing sights, so they are sampled in each round and
            // remembered. They must be seen in the same sample and on the guest's side, which
            // shows that both crossed the poor line.
            sawBoss |= guest.Ask(game => CoopBossNetwork.ActiveBosses.Count > 0 && game.Shows("BOSS INCOMING"));
            Thread.Sleep(100);
        }

        output.WriteLine($"Stage 10 was over after {host.Ask(game => game.Seconds):0} s of play, {played.Elapsed.TotalSeconds:0} s here");
        Assert.True(sawBoss);
        // Both players let go of their keys first, so that they are not walking while the two
        // games are compared.
        host.Do(_ => HeadlessHost.HoldKeysTowards(Vector2.Zero));
        guest.Do(_ => HeadlessHost.HoldKeysTowards(Vector2.Zero));
        AssertSameState(host, guest);
        Assert.True(guest.Ask(game => game.Shows("STAGE: 11")));
    }

    [Fact]
    public void TwoNamesNeverLieOverEachOtherAndComeBackInLineOnceThePlayersPart()
    {
        var (host, guest, _) = Arena();
        host.Do(_ => Patch());
        // The guest's own view of the distance is what counts, because the names are laid out from
        // the positions that its screen shows.
        guest.WaitUntil(_ => Vector2.Distance(CoopPlayerNetwork.ActivePlayers[0].Position, CoopPlayerNetwork.ActivePlayers[1].Position) < 2.5f);
        guest.Do(game => game.Step(2));
        Assert.False(guest.Ask(_ => NamesOverlap()));
        // The list pattern also demands exactly two names. The second player's name is the one
        // that gives way, upwards.
        Assert.True(guest.Ask(_ => NameFeet() is [float first, float later] && later > first), "The later name is not raised over the first.");

        guest.Do(_ => HeadlessHost.HoldKeysTowards(Vector2.UnitX));
        // The difference is signed, so the guest's player must be more than 6 units to the right
        // of the host's, not merely away from it.
        guest.WaitUntil(_ => CoopPlayerNetwork.ActivePlayers[1].Position.X - CoopPlayerNetwork.ActivePlayers[0].Position.X > 6f);
        guest.Do(_ => HeadlessHost.HoldKeysTowards(Vector2.Zero));
        guest.Do(game => game.Step());
        // NameFeet rounds to two decimals, so names back on one line give a single distinct
        // height.
        Assert.True(guest.Ask(_ => NameFeet().Distinct().Count() == 1));
    }

    [Fact]
    public void ANameStandsClearOfTheOtherPlayerAndOfTheHudAndOverTheEnemiesOnBothScreens()
    {
        var (host, guest, _) = Arena();
        Vector2 above = new(0f, 1.6f);
        host.Do(_ =>
        {
            Patch();
            // Only the host writes the position. The guest receives it over the line, which is why
            // each peer is waited for before its names are checked.
            CoopPlayerNetwork.ActivePlayers[1].Position = CoopPlayerNetwork.ActivePlayers[0].Position + above;
        });
        foreach (HeadlessPeer peer in (HeadlessPeer[])[host, guest])
        {
            peer.WaitUntil(_ => Vector2.Distance(CoopPlayerNetwork.ActivePlayers[1].Position - CoopPlayerNetwork.ActivePlayers[0].Position, above) < 0.05f);
            peer.Do(game => game.Step(2));
            Assert.Empty(peer.Ask(_ => NameClashes()));
        }

        // In the arena's top left corner, where the HUD's health plates are.
        host.Do(game =>
        {
            Patch();
            CoopPlayerNetwork ada = CoopPlayerNetwork.ActivePlayers[0];
            // World Y grows upwards, so the top left corner is the smallest X with the largest Y.
            ada.Position = new Vector2(ada.arenaMin.X, ada.arenaMax.Y);
            game.Run(1.5f);
        });
        Assert.Empty(host.Ask(_ => NameClashes()));
        // An enemy has to exist first, because the check on the sorting order would pass on an
        // empty arena without testing anything.
        host.WaitUntil(_ => CoopEnemyNetwork.ActiveEnemies.Count > 0);
        Assert.True(host.Ask(_ => World.FindAll<SpriteRenderer>().Where(IsEnemys).All(enemy => enemy.SortingOrder < CoopPlayerNetwork.ActivePlayers[0].worldCanvas!.SortingOrder)));
    }

    /// <summary>
    /// The longest name of four-byte letters comes back to its player whole, and a host's name that another build of
    /// the game left untidy is tidied on every screen of the guest that names the host.
    /// </summary>
    [Fact]
    public void NamesReachTheOtherPlayerWholeAndTidiedWhereverTheyAreShown()
    {
        // Pairs of two letters, half of LongestName times, fill the limit exactly: 16 letters are
        // 8 pairs and take 64 bytes in UTF-8, the most that a name of that many letters can need.
        string darts = string.Concat(Enumerable.Repeat("🎯🧲", CoopProfile.LongestName / 2));
        // The tab and the line break become spaces and the invisible characters go. The cut at 16
        // letters then falls behind the space after "Smith", and trimming that space leaves the 15
        // of the tidy name.
        const string untidy = "Ana\tMaria\u202e\u200b\nSmith and Jones";
        const string tidy = "Ana Maria Smith";
        var (host, guest) = (Peer("Ada", 4, Line()), Peer(darts, 2, Line()));
        string code = Host(host);
        // The untidy name is written straight into the replicated values, past the tidying of the
        // host's own profile, and before the guest joins, so it is what the guest is first sent.
        // The lobby's list and the player each hold a copy, so both are changed.
        host.Do(_ =>
        {
            ((ReplicatedList<CoopLobbyPlayerData>)Lobby.Players)[0] = Lobby.Players[0] with { PlayerName = untidy };
            CoopPlayerNetwork.ActivePlayers.Single().PlayerName.Value = untidy;
        });
        Join(guest, code);

        Assert.Equal($"Joined {tidy}'s game.", guest.Ask(_ => Lobby.statusText!.Text));
        // The list shows the character's index plus one: 4 reads as TYPE 5 and 2 as TYPE 3.
        string list = $"PLAYERS\n{tidy}  TYPE 5  NOT READY\n{darts}  TYPE 3  NOT READY\n";
        guest.WaitUntil(_ => Lobby.playerListText!.Text == list, what: list);
        StartTogether(host, guest);
        guest.WaitUntil(_ => CoopPlayerNetwork.ActivePlayers.Select(player => player.nameText!.Text).SequenceEqual([tidy, darts]));

        host.Do(game => game.Click("EXIT"));
        // This notice belongs to the arena, which the guest soon leaves, so it is waited for
        // before the lobby's status line.
        guest.WaitUntil(game => game.Shows($"Your colleague is out of office: {tidy} left the game."));
        guest.WaitUntil(_ => SceneManager.ActiveScene == SceneRoutes.CoopLobby && Lobby.statusText!.Text == $"Host disconnected: {tidy} left the game.");
    }

    [Fact]
    public void TheLobbySaysPlainlyWhyAJoinOrAHostFailsAndKeepsItsSession()
    {
        Stopwatch waited = Stopwatch.StartNew();
        HeadlessPeer stranded = Peer("Cy", line: Line(LinkConditions.Cut));
        // Host gives an empty code when hosting fails.
        Assert.Equal("", Host(stranded));
        Assert.InRange(waited.Elapsed.TotalSeconds, 0, 10);
        Assert.Equal(["CoopRelayManager: Host failed: The relay cannot be reached."], Failures(stranded));

        var (host, guest) = (Peer("Ada", line: Line()), Peer("Winifred", line: Line()));
        string code = Host(host);
        // The first six letters of a code find the room and the rest prove the right to enter.
        // Changing the first half therefore gives "No game found", while changing the second, as
        // below, reaches the room and is refused there.
        Assert.Equal("Join failed: No game found for that code.", TryJoin(guest, "ACDEFH" + code[6..]));
        waited.Restart();
        Assert.Equal("Join failed: That code is wrong: check it with the host. After three wrong codes, only a new one will do.", TryJoin(guest, code[..6] + "ACDEFH"));
        Assert.InRange(waited.Elapsed.TotalSeconds, 0, 10);
        Assert.Equal("Join failed: Join code is empty.", TryJoin(guest, "  "));
        Assert.Equal(3, Failures(guest).Length);

        // A space between the halves and small letters are forgiven, as a person may well type
        // them so.
        Join(guest, $"{code[..6]} {code[6..].ToLowerInvariant()}");
        Assert.Equal("Joined Ada's game.", guest.Ask(_ => Lobby.statusText!.Text));
        HeadlessPeer third = Peer("Bo", line: Line());
        // Host and guest fill the session, so even the right code brings a third player only this
        // answer.
        Assert.Equal("Join failed: Session is full.", TryJoin(third, code));
        Assert.Single(Failures(third));
        Assert.Equal(CoopStatus.AlreadyJoinedByGuest, PressHostGame(host));
        // JoinGame is called directly and awaited, so the status is read once the call has been
        // dealt with.
        Assert.Equal(CoopStatus.AlreadyJoined, guest.Await(async _ =>
        {
            await Lobby.JoinGame();
            return Lobby.statusText!.Text;
        }));
        // Presses and joins that were turned down on the guests' side leave no failure in the
        // host's log.
        Assert.Empty(Failures(host));
        Assert.Equal("JOIN CODE: " + code, host.Ask(_ => Lobby.joinCodeText!.Text));

        // Readiness set on the guest and seen on the host shows that the session still works after
        // the refused presses, which the wording of the status alone would not prove.
        guest.Do(_ => Lobby.ToggleReady());
        host.WaitUntil(_ => Lobby.Players.Any(entry => entry is { ClientId: 1, IsReady: true }));
        Assert.Equal(2, host.Ask(_ => NetworkSession.ConnectedClients.Count));
        // The half that proves a guest must not appear in a log line at any level, neither on the
        // host, nor on the guest that used it, nor on the one turned away.
        foreach (HeadlessPeer peer in new[] { host, guest, third })
            Assert.DoesNotContain(peer.Ask(game => Enum.GetValues<LogLevel>().SelectMany(game.Lines).ToArray()), line => line.Contains(code[6..]));
    }

    [Fact]
    public void TenWrongCodesCloseTheHostsRoomAndHostGameGivesANewOne()
    {
        LossyProxy guestLine = Line();
        var (host, guest) = (Peer("Ada", line: Line()), Peer("Winifred", line: guestLine));
        string code = Host(host);
        foreach (var (wrong, n) in WrongCodes(code).Take(10).Select((wrong, n) => (wrong, n)))
        {
            // From the machines of many players, since one address may fail only a few times.
            guestLine.Source = Stranger.Address(17, n);
            // Each code comes from an address of its own, numbered by n, so the limit of three per
            // address is not met and the room's own limit of ten is what closes it.
            Assert.Equal("Join failed: That code is wrong: check it with the host. After three wrong codes, only a new one will do.", TryJoin(guest, wrong));
        }
        Assert.Equal(10, Failures(guest).Length);

        const string closed = "Ten wrong join codes were tried, so the room was closed. HOST GAME gives a new code.";
        host.WaitUntil(_ => Lobby.statusText!.Text == closed, what: closed);
        Assert.Equal("JOIN CODE: -", host.Ask(_ => Lobby.joinCodeText!.Text));
        // Even the code that was right finds nothing now: the room itself is gone, not just shut
        // to this guest.
        Assert.Equal("Join failed: No game found for that code.", TryJoin(guest, code));
        // Reading Failures also clears them: ten were counted above, so this one is the failure
        // since.
        Assert.Single(Failures(guest));

        string fresh = Host(host);
        Assert.NotEqual(code, fresh);
        Join(guest, fresh);
    }

    /// <summary>
    /// An address whose codes fail three times is turned away from the room even with the right one; the guest is told
    /// to ask for a new code, the host that a code was refused, and HOST GAME then gives a new code.
    /// </summary>
    [Fact]
    public void ThreeWrongCodesShutAnAddressOutAndBothLobbiesSayHowToGoOn()
    {
        var (host, guest) = (Peer("Ada", line: Line()), Peer("Winifred", line: Line()));
        string code = Host(host);
        // With no wrong code typed yet, a second press keeps the room and its code. After a
        // refusal, the same press gives a new one.
        Assert.Equal(CoopStatus.AlreadyHosting, PressHostGame(host));
        Assert.Equal("JOIN CODE: " + code, host.Ask(_ => Lobby.joinCodeText!.Text));

        foreach (string wrong in WrongCodes(code).Take(3))
            Assert.Equal("Join failed: That code is wrong: check it with the host. After three wrong codes, only a new one will do.", TryJoin(guest, wrong));
        const string refused = "Someone typed a wrong code for this game. If your colleague cannot get in, HOST GAME gives a new code.";
        host.WaitUntil(_ => Lobby.statusText!.Text == refused, what: refused);
        // The code is right this time, so the answer is about the address and not about the code.
        Assert.Equal("Join failed: Too many wrong codes for that game came from this address: ask the host for a new code.", TryJoin(guest, code));
        // Three wrong codes and the right one that was turned away make four.
        Assert.Equal(4, Failures(guest).Length);

        string fresh = Host(host);
        Assert.NotEqual(code, fresh);
        Assert.Equal(("Host ready.", "JOIN CODE: " + fresh), host.Ask(_ => (Lobby.statusText!.Text, Lobby.joinCodeText!.Text)));
        // The guest still comes from the same address, so being shut out applied to the old room
        // only.
        Join(guest, fresh);
        Assert.Equal(CoopStatus.AlreadyJoinedByGuest, PressHostGame(host));
        Assert.Equal("JOIN CODE: " + fresh, host.Ask(_ => Lobby.joinCodeText!.Text));
    }

    /// <summary>
    /// Once the colleague is in, a wrong code typed before is old news: the lobby no longer speaks of it, and HOST GAME
    /// keeps the room once the colleague has gone again. A wrong code typed after that is news again.
    /// </summary>
    [Fact]
    public void AWrongCodeNoLongerSpeaksOnceTheColleagueHasJoined()
    {
        var (host, guest) = (Peer("Ada", line: Line()), Peer("Winifred", line: Line()));
        string code = Host(host);
        // One wrong code is for before the join and one for after it; together they stay under the
        // three that would shut the guest's address out.
        string[] wrong = [.. WrongCodes(code).Take(2)];
        Assert.StartsWith("Join failed: That code is wrong", TryJoin(guest, wrong[0]));
        host.WaitUntil(_ => Lobby.statusText!.Text == CoopStatus.CodeRefused, what: CoopStatus.CodeRefused);

        Join(guest, code);
        // The guest's entry has to reach the host's list before the status is read, or the old
        // warning might still stand there.
        host.WaitUntil(_ => Lobby.Players.Count == 2);
        Assert.Equal("Host ready.", host.Ask(_ => Lobby.statusText!.Text));
        guest.Do(game => game.Click("MENU"));
        host.WaitUntil(_ => Lobby.statusText!.Text == "Winifred left the game.");
        // The refusal from before the join no longer counts, so the press keeps the room. After
        // the second wrong code, the same press replaces it.
        Assert.Equal(CoopStatus.AlreadyHosting, PressHostGame(host));
        Assert.Equal("JOIN CODE: " + code, host.Ask(_ => Lobby.joinCodeText!.Text));

        // The menu must have loaded before the lobby is asked for again, so that the two scene
        // changes do not run into each other.
        guest.WaitUntil(_ => SceneManager.ActiveScene == SceneRoutes.Menu);
        guest.Do(_ => SceneManager.Load(SceneRoutes.CoopLobby));
        guest.WaitUntil(_ => SceneManager.ActiveScene == SceneRoutes.CoopLobby);
        Assert.StartsWith("Join failed: That code is wrong", TryJoin(guest, wrong[1]));
        host.WaitUntil(_ => Lobby.statusText!.Text == CoopStatus.CodeRefused, what: CoopStatus.CodeRefused);
        Assert.Equal(2, Failures(guest).Length);
        Assert.NotEqual(code, Host(host));
    }

    /// <summary>
    /// A host or a join left for the menu while the relay does not answer: back in the lobby, both buttons start afresh,
    /// and the attempt that was left ends without a word on the screen or in the log.
    /// </summary>
    [Theory]
    [InlineData("HOST GAME")]
    [InlineData("JOIN GAME")]
    public void APlayerWhoLeftTheLobbyAsAGameStartedFindsHostAndJoinWorkingWhenBack(string button)
    {
        LossyProxy guestsLine = Line();
        // The slow line delays traffic by 1.5 seconds, long enough for the player to leave while
        // the attempt is still under way.
        var (slowLine, host, guest) = (Line(new LinkConditions(LatencyMs: 1500)), Peer("Ada", line: Line()), Peer("Winifred", line: guestsLine));
        string code = Host(host);
        var (slow, own) = (slowLine.Address, guestsLine.Address);
        Stopwatch since = Stopwatch.StartNew();
        guest.Do(game =>
        {
            // The relay's address is swapped before the click, so only this attempt takes the slow
            // line. The guest's own address is restored before the lobby loads again.
            OnlineServices.RelayAddress = slow;
            Lobby.joinCodeInput!.Text = code;
            game.Click(button);
        });
        // Leaving earlier would test nothing: the attempt must be seen to have begun.
        guest.WaitUntil(_ => Lobby.statusText!.Text is CoopStatus.Initializing or CoopStatus.Joining);
        guest.Do(game => game.Click("MENU"));
        guest.WaitUntil(_ => SceneManager.ActiveScene == SceneRoutes.Menu);
        guest.Do(_ =>
        {
            OnlineServices.RelayAddress = own;
            SceneManager.Load(SceneRoutes.CoopLobby);
        });
        guest.WaitUntil(_ => SceneManager.ActiveScene == SceneRoutes.CoopLobby);
        // Leaving and coming back within 3 seconds shows that the lobby does not hold the player
        // until the slow relay answers.
        Assert.InRange(since.Elapsed.TotalSeconds, 0, 3);

        // Nothing of the start that was left still knocks at the relay.
        long knocked = slowLine.BytesToRelay;
        Thread.Sleep(1000);
        // An attempt still running would go on sending, so an unchanged byte count over a whole
        // second shows that it was given up.
        Assert.Equal(knocked, slowLine.BytesToRelay);

        if (button == "HOST GAME")
            Assert.NotEqual("", Host(guest));
        else
            Join(guest, code);
        string status = guest.Ask(_ => Lobby.statusText!.Text);
        Assert.True(status is "Host ready." or "Joined Ada's game.", status);

        // Long after the start that was left has given up, or got through.
        Thread.Sleep(TimeSpan.FromSeconds(11) - since.Elapsed);
        // At least 11 seconds have passed since the click. If the abandoned attempt ended late and
        // reported itself, it would have replaced the status by now.
        Assert.Equal(status, guest.Ask(_ => Lobby.statusText!.Text));
        // A guest that hosts its own game leaves the host alone in its list. One that joined
        // appears once, so the attempt it left added no second entry.
        Assert.Equal(button == "HOST GAME" ? 1 : 2, host.Ask(_ => Lobby.Players.Count));
    }

    /// <summary>A right code whose host's game falls silent as the guest proves it is not called wrong.</summary>
    [Fact]
    public void AGuestWhoseHostDoesNotAnswerIsNotToldThatItsCodeIsWrong()
    {
        LossyProxy hostLine = Line();
        var (host, guest) = (Peer("Ada", line: hostLine), Peer("Winifred", line: Line()));
        string code = Host(host);
        // The line is cut only after hosting, so the relay still knows the room and finds it by
        // the code, but the host cannot confirm the guest.
        hostLine.Conditions = LinkConditions.Cut;
        Assert.Equal("Join failed: The host's game did not answer in time. Please try again.", TryJoin(guest, code));
        Assert.Single(Failures(guest));
    }

    /// <summary>The relay was well: it was the host's own game that stood still for longer than the relay waits.</summary>
    [Fact]
    public async Task AHostWhoseGameStoodStillInTheLobbyIsToldSoAndHostsAgain()
    {
        LossyProxy line = Line();
        HeadlessPeer host = Peer("Ada", line: line);
        string code = Host(host);
        await StandStill(host, line, seconds: 7);

        const string told = "This game stopped answering for longer than the relay waits, so the relay let its room go. HOST GAME gives a new code.";
        // The host learns this after it wakes, and the wording blames its own pause; a relay that
        // falls silent gets a different message in the next test.
        host.WaitUntil(_ => Lobby.statusText!.Text == told, seconds: 3, what: told);
        Assert.Equal("JOIN CODE: -", host.Ask(_ => Lobby.joinCodeText!.Text));
        Assert.NotEqual(code, Host(host));
    }

    /// <summary>A lobby must never read "Host ready." beside a code that the relay no longer knows.</summary>
    [Fact]
    public void AHostWaitingAloneIsToldSoonWhenItsRelayIsLost()
    {
        LossyProxy line = Line();
        HeadlessPeer host = Peer("Ada", line: line);
        string code = Host(host);
        Assert.Equal("Host ready.", host.Ask(_ => Lobby.statusText!.Text));

        // With a loss of 1 no packet gets through, while the host's game itself goes on running.
        line.Conditions = new LinkConditions(Loss: 1);
        var lost = Stopwatch.StartNew();
        const string told = "The relay stopped answering: it may have restarted, or the network is down. HOST GAME gives a new code.";
        host.WaitUntil(_ => Lobby.statusText!.Text == told, what: told);
        Assert.InRange(lost.Elapsed.TotalSeconds, 0, 5);
        Assert.Equal("JOIN CODE: -", host.Ask(_ => Lobby.joinCodeText!.Text));
        Assert.False(host.Ask(_ => Lobby.readyButton!.Interactable));

        // Nobody is left in a game that is gone, and there is nothing to get ready for or start.
        Assert.Equal("PLAYERS\n-", host.Ask(_ => Lobby.playerListText!.Text));
        Assert.False(host.Ask(_ => Lobby.startGameButton!.SceneObject.IsActive));

        // The default conditions lose nothing, so hosting works again on the same line and must
        // bring back the code, the status and the player list.
        line.Conditions = default;
        Assert.NotEqual(code, Host(host));
        Assert.Equal("Host ready.", host.Ask(_ => Lobby.statusText!.Text));
        Assert.Equal("PLAYERS\nAda  TYPE 1  NOT READY\n", host.Ask(_ => Lobby.playerListText!.Text));
    }

    [Fact]
    public void WithAFullArenaTheHostSendsTheGuestLittle()
    {
        LossyProxy line = Line();
        var (host, guest, _) = Arena(guestLine: line);
        (host.Speed, guest.Speed) = (4f, 4f);
        host.Do(_ =>
        {
            // The cap is raised to the most enemies the spawner allows, and an attack range of 0
            // keeps the players from killing any, so the arena fills up and stays full.
            World.Find<CoopEnemySpawner>()!.baseMaxAliveEnemies = CoopEnemySpawner.MostAliveEnemies;
            CoopPlayerNetwork.ActivePlayers.ForEach(player => player.attackRange = 0f);
        });
        // The condition does work as well: it calls Patch on each poll until the arena is full.
        host.WaitUntil(_ =>
        {
            Patch();
            return CoopEnemyNetwork.ActiveEnemies.Count == CoopEnemySpawner.MostAliveEnemies;
        });
        (host.Speed, guest.Speed) = (1f, 1f);

        // Counting starts once both games are back at normal speed, because at four times the
        // speed more traffic would fall into each real second.
        var (bytes, started) = (line.BytesToPlayer, host.Ask(game => game.Seconds));
        host.WaitUntil(game =>
        {
            Patch();
            return game.Seconds > started + 4;
        });
        // Bytes times 8 over 1000 give kilobits, divided by the host's seconds of play: 40,000
        // bytes in 4 seconds would be 80 kbit/s.
        double kilobits = (line.BytesToPlayer - bytes) * 8 / 1000.0 / (host.Ask(game => game.Seconds) - started);
        output.WriteLine($"{kilobits:0} kbit/s with {CoopEnemySpawner.MostAliveEnemies} enemies");
        // The lower bound catches a measurement in which nothing was sent at all.
        Assert.InRange(kilobits, 1, 128);
    }

    [Fact]
    public void LosingTheHostTakesTheGuestBackToTheLobby()
    {
        LossyProxy hostLine = Line();
        var (_, guest, _) = Arena(hostLine: hostLine);

        hostLine.Conditions = LinkConditions.Cut;
        Stopwatch silence = Stopwatch.StartNew();
        guest.WaitUntil(game => game.Shows("CONNECTION LOST") && game.Shows("The line to Ada's game went quiet."), seconds: 10);
        // The wait allows 10 seconds, but the player must be told within 6 of the cut.
        Assert.InRange(silence.Elapsed.TotalSeconds, 0, 6);

        const string told = "Connection lost: the line to Ada's game went quiet.";
        // The notice in the arena comes first and the lobby repeats the reason, so a player who
        // missed the one can still read the other.
        guest.WaitUntil(_ => SceneManager.ActiveScene == SceneRoutes.CoopLobby && Lobby.statusText!.Text == told, what: told);
        Assert.False(guest.Ask(_ => NetworkSession.IsRunning));
    }

    [Fact]
    public void LosingTheGuestLeavesTheHostPlayingAndANewcomerJoinsTheRunningGame()
    {
        LossyProxy guestLine = Line();
        var (host, _, code) = Arena(guestLine: guestLine);
        host.Do(_ => Patch());

        guestLine.Conditions = LinkConditions.Cut;
        host.WaitUntil(_ => CoopPlayerNetwork.ActivePlayers.Count == 1, seconds: 6);
        host.WaitUntil(game => game.Shows("The line to Winifred's game went quiet."));
        int kills = host.Ask(_ => Stages.CurrentKills.Value);
        // A new stage counts as progress too, so the wait does not depend on the kill count alone.
        host.WaitUntil(_ => Stages.CurrentKills.Value > kills || Stages.CurrentStage.Value > 1);
        Assert.False(host.Ask(_ => Stages.GameOver.Value));

        HeadlessPeer newcomer = Peer("Bo", 1, Line());
        // Time is frozen for the join, so a change in the host's place or health could only come
        // from the newcomer's arrival and not from play.
        host.Do(_ => PlayFreeze.SetTimeScale(0f));
        var (place, health) = host.Ask(_ => (CoopPlayerNetwork.ActivePlayers[0].Position, CoopPlayerNetwork.ActivePlayers[0].HP.Value));
        // The session has already started, so the join leads straight to the arena and the last
        // status in the lobby is "Connecting...".
        Assert.Equal("Connecting...", TryJoin(newcomer, code));
        newcomer.WaitUntil(_ => IsInArena);
        host.WaitUntil(game => !game.Shows("went quiet"));

        Assert.Equal((place, health), host.Ask(_ => (CoopPlayerNetwork.ActivePlayers[0].Position, CoopPlayerNetwork.ActivePlayers[0].HP.Value)));
        // The newcomer takes the second place that the lost guest had. The var pattern only gives
        // that player a short name inside the expression; it matches whatever it is given.
        var (arrival, isInside) = host.Ask(_ => CoopPlayerNetwork.ActivePlayers[1] is var bo
            ? (bo.HP.Value == bo.MaxHP.Value && !bo.IsDead.Value, bo.Position.X > bo.arenaMin.X && bo.Position.X < bo.arenaMax.X)
            : default);
        Assert.True(arrival && isInside);
        AssertSameState(host, newcomer);
    }

    [Fact]
    public void AFallenPlayerVanishesAndComesBackWithHalfItsHealthAtTheNextStage()
    {
        var (host, guest, _) = Arena(weapon: "hole_punch");
        host.Do(_ => CoopPlayerNetwork.ActivePlayers[1].TakeDamageServerAuth(100_000));
        // The body is hidden, but the name and the emptied health bar stay on show, so the others
        // can see who is down.
        guest.WaitUntil(_ => CoopPlayerNetwork.Local is { IsDead.Value: true, bodyRenderer.Enabled: false } fallen
            && fallen.worldCanvas!.SceneObject.IsActive && fallen.hpFill!.FillAmount == 0f);

        (host.Speed, guest.Speed) = (4f, 4f);
        host.WaitUntil(
            _ =>
            {
                // The host's health is refilled on each poll, since it has to survive alone until
                // the next stage.
                CoopPlayerNetwork.ActivePlayers[0].HP.Value = CoopPlayerNetwork.ActivePlayers[0].MaxHP.Value;
                Chase();
                return Stages.CurrentStage.Value == 2;
            },
            seconds: 60);
        var (isDead, hp, maxHp) = host.Ask(_ => CoopPlayerNetwork.ActivePlayers[1] is var back ? (back.IsDead.Value, back.HP.Value, back.MaxHP.Value) : default);
        Assert.False(isDead);
        // Half of the health is the most it can have; the lower bound leaves room for hits taken
        // between the return and this reading. With 100 at most, 33 to 50 pass.
        Assert.InRange(hp, maxHp / 3, Maths.RoundToInt(0.5f * maxHp));
        guest.WaitUntil(_ => CoopPlayerNetwork.Local is { IsDead.Value: false, bodyRenderer.Enabled: true });
    }

    [Fact]
    public void WhenTheLastOneStandingLeavesTheGameIsOver()
    {
        LossyProxy guestLine = Line();
        var (host, _, _) = Arena(guestLine: guestLine);
        host.Do(_ => CoopPlayerNetwork.ActivePlayers[0].TakeDamageServerAuth(100_000));
        // The guest still stands, so the host's death alone must not end the game.
        Assert.False(host.Ask(_ => Stages.GameOver.Value));

        guestLine.Conditions = LinkConditions.Cut;
        // Nobody dies here: dropping the silent guest leaves only the dead host, and that must end
        // the game just as a death would.
        host.WaitUntil(_ => Stages.GameOver.Value, seconds: 8);
        Assert.True(host.Ask(game => game.Shows("GAME OVER")));
    }

    [Fact]
    public void AGuestCanNeitherStrikeForTheHostNorDressBeyondItsSave()
    {
        var (host, guest, _) = Arena();
        // With no reach, the players' own blows cannot change the health that is compared below.
        host.Do(_ => CoopPlayerNetwork.ActivePlayers.ForEach(player => player.attackRange = 0f));
        host.WaitUntil(_ => CoopEnemyNetwork.ActiveEnemies.Count > 0);
        int[] health = host.Ask(_ => CoopEnemyNetwork.ActiveEnemies.Select(enemy => enemy.HP.Value).ToArray());

        guest.Do(_ =>
        {
            CoopEnemyNetwork.ActiveEnemies.ForEach(enemy => enemy.TakeDamageServerRpc(100_000));
            // Each argument is out of range in its own way: hidden characters and markup in the
            // name, a type past the last, a blank weapon, negative numbers and enormous levels.
            CoopPlayerNetwork.Local!.SubmitProfileAndEquipmentServerRpc("\t<size=300>\u202eWin\0\n\u001b\r", 99, " ", -4, -7, 1_000_000, 1_000_000);
        });
        // The profile is sent after the blows, so its name arriving on the host marks the point at
        // which the result can be judged.
        host.WaitUntil(_ => CoopPlayerNetwork.ActivePlayers[1].PlayerName.Value.ToString() == "<size=300>Win");

        // Enemies that spawned in the meantime stand behind those measured before, so only the
        // first health.Length are compared.
        Assert.Equal(health, host.Ask(_ => CoopEnemyNetwork.ActiveEnemies.Take(health.Length).Select(enemy => enemy.HP.Value).ToArray()));
        var (type, weapon, armor, maxHp, highest) = host.Ask(_ => CoopPlayerNetwork.ActivePlayers[1] is var win
            ? (win.CharacterTypeIndex.Value, win.EquippedWeaponId.Value.ToString(), win.EquippedArmorId.Value, win.MaxHP.Value,
                100 + win.armorList[0].bonusHP + 4 * MetaProgression.MaxUpgradeLevel)
            : default);
        // Each value is brought to the nearest valid one: type 99 becomes 4, the blank weapon the
        // default and armor -4 becomes 0. The health is the base of 100, the armor's bonus and 4
        // for each level up to MaxUpgradeLevel.
        Assert.Equal((4, "default_weapon", 0, highest), (type, weapon, armor, maxHp));
        // The markup survives in the name as plain letters, so rich text has to be off or it would
        // enlarge the name.
        guest.WaitUntil(_ => CoopPlayerNetwork.ActivePlayers[1].nameText is { Text: "<size=300>Win", RichText: false });

        // The same call from the host kills, which shows that the guest's was refused for its
        // sender and not because the call does nothing.
        host.Do(_ => CoopEnemyNetwork.ActiveEnemies[0].TakeDamageServerRpc(100_000));
        Assert.True(host.Ask(_ => CoopEnemyNetwork.ActiveEnemies[0].IsDead.Value));
    }

    [Fact]
    public void AGuestsRestartCountsOnlyOnTheGameOverScreen()
    {
        var (host, guest, _) = Arena();
        host.Do(_ =>
        {
            Patch();
            // Three kills give a restart something to wipe out, and frozen time keeps play from
            // adding more.
            Enumerable.Range(0, 3).ToList().ForEach(_ => Stages.RegisterEnemyKilledServerAuth());
            PlayFreeze.SetTimeScale(0f);
        });
        guest.Do(_ =>
        {
            Stages.RequestRestartServerRpc();
            // The name serves as a marker: once it reaches the host, the restart sent before it
            // has been dealt with and the counts can be read.
            CoopPlayerNetwork.Local!.SubmitProfileAndEquipmentServerRpc("after a restart", 2, "", 0, 0, 0, 0);
        });
        host.WaitUntil(_ => CoopPlayerNetwork.ActivePlayers[1].PlayerName.Value.ToString() == "after a restart");
        Assert.Equal((1, 3, false), host.Ask(_ => (Stages.CurrentStage.Value, Stages.CurrentKills.Value, Stages.GameOver.Value)));

        host.Do(_ =>
        {
            PlayFreeze.SetTimeScale(1f);
            CoopPlayerNetwork.ActivePlayers.ForEach(player => player.TakeDamageServerAuth(100_000));
        });
        guest.WaitUntil(game => game.Shows("GAME OVER"));
        guest.Do(game => game.Click("RESTART"));
        // The count back at zero and somebody alive show that the same request is obeyed once the
        // game is over.
        host.WaitUntil(_ => !Stages.GameOver.Value && Stages.CurrentKills.Value == 0 && CoopPlayerNetwork.AnyAlive());
        guest.WaitUntil(game => !game.Shows("GAME OVER"));
    }

    [Fact]
    public void EveryCallOfTheGameWithNonsenseForArgumentsLeavesTheHostPlaying()
    {
        var (host, guest, _) = Arena();
        host.Do(_ => Patch());
        guest.Do(_ =>
        {
            // The fixed seed makes the bytes the same for the same targets, so a failure can be
            // repeated.
            var (line, random) = ((GuestPeer)NetworkSession.Peer!, new Random(1));
            // The call numbers are read from the constants by reflection, so a call added to
            // CoopCalls is covered without a change here.
            uint[] calls = [.. typeof(CoopCalls).GetNestedTypes().SelectMany(kind => kind.GetFields()).Select(call => (uint)call.GetRawConstantValue()!)];
            foreach (NetworkComponent target in World.FindAll<NetworkComponent>().Where(component => component.IsSpawned))
            {
                foreach (uint call in calls)
                {
                    // The arguments run from 0 to 33 bytes in steps of three, so they can be
                    // missing, too short or too long, and they are drawn from values at the edges
                    // of a byte's range. Each target gets each number, including those meant for
                    // other components.
                    for (int i = 0; i < 12; i++)
                        line.Send(target.Message(MessageKind.Call).WriteUInt32(call).WriteBytes(random.GetItems<byte>([0, 1, 5, 63, 128, 255], i * 3)));
                }
            }

            CoopPlayerNetwork.Local!.SubmitProfileAndEquipmentServerRpc("done", 0, "", 0, 0, 0, 0);
        });

        host.WaitUntil(_ => CoopPlayerNetwork.ActivePlayers[1].PlayerName.Value.ToString() == "done");
        int kills = host.Ask(_ => Stages.CurrentKills.Value);
        // More kills or a new stage show that the game still runs, not merely that it is still
        // connected.
        host.WaitUntil(_ => Stages.CurrentKills.Value > kills || Stages.CurrentStage.Value > 1);
        Assert.Equal((2, SceneRoutes.CoopGame, false), host.Ask(_ => (NetworkSession.ConnectedClients.Count, SceneManager.ActiveScene, Stages.GameOver.Value)));
    }

    /// <summary>Each name that lies across the other player, the other name or the HUD, or that the window cuts.</summary>
    private static List<string> NameClashes()
    {
        Camera camera = Camera.Main!;
        List<string> clashes = [];
        foreach (CoopPlayerNetwork player in CoopPlayerNetwork.ActivePlayers)
        {
            Rect name = player.nameText!.TextArea;
            // The HUD and the window are measured on the screen and the name in the world, so both
            // corners are converted. The other players are compared in world units instead.
            Rect shown = Rect.Between(camera.WorldToScreen(name.Min), camera.WorldToScreen(name.Max));
            clashes.AddRange(CoopPlayerNetwork.ActivePlayers.Where(other => other != player)
                .Where(other => other.bodyRenderer!.Bounds.Overlaps(name) || other.nameText!.TextArea.Overlaps(name))
                .Select(other => $"{player.nameText.Text} {name} lies across {other.nameText!.Text}"));
            clashes.AddRange(CoopGameUI.CoveredAreas().Where(shown.Overlaps).Select(part => $"{player.nameText.Text} {shown} lies across the HUD's {part}"));
            // A player outside the view takes its name along, so only a player in view can have a
            // name that the window cuts.
            if (camera.View.Contains(player.Position) && !CoopProfileTests.Inside(shown, Screen.Area))
                clashes.Add($"{player.nameText.Text} {shown} leaves the window");
        }

        return clashes;
    }

    /// <summary>
    /// The unit is looked up at the root, so a sprite on a child object counts as the enemy's too.
    /// </summary>
    private static bool IsEnemys(SpriteRenderer renderer) =>
        renderer.SceneObject.Transform.Root.SceneObject.Get<CoopUnit>() is not null;

    /// <summary>
    /// Names that merely touch, or overlap by a rounding error, do not count: both sides must
    /// exceed 0.01.
    /// </summary>
    private static bool NamesOverlap() =>
        CoopPlayerNetwork.ActivePlayers[0].nameText!.TextArea.Intersect(CoopPlayerNetwork.ActivePlayers[1].nameText!.TextArea) is { Width: > 0.01f, Height: > 0.01f };

    /// <summary>How high each name stands over its player's feet.</summary>
    private static float[] NameFeet() =>
        [.. CoopPlayerNetwork.ActivePlayers.Select(player => MathF.Round(player.nameText!.TextArea.Y - player.Position.Y, 2))];

    /// <summary>Presses HOST GAME, and gives the status line once the press is dealt with.</summary>
    private static string PressHostGame(HeadlessPeer host) => host.Await(async _ =>
    {
        await Lobby.HostGame();
        return Lobby.statusText!.Text;
    });
}
