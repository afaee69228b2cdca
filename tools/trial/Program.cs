using System.Globalization;
using Marrowgate.Trial;

// Attacks a relay of its own on loopback and prints one figure a line: scripts/relay-trial [TRIES]
// Or has one host and one guest meet through a relay that is already running, and play on through it for a while:
// scripts/relay-trial meet HOST:PORT [SECONDS]
// Or has a host's whole game wait alone in its lobby on such a relay first, for a minute, and then a guest's game join
// it by the code on its screen and the two play for a while: scripts/relay-trial lone HOST:PORT [SECONDS]
const int LoneSeconds = 60;
if (args is [("meet" or "lone") and var mode, string address, .. var rest] && rest is [] or [_] && (rest is [] || int.TryParse(rest[0], out _)))
{
    var seconds = rest is [string asked] ? int.Parse(asked, CultureInfo.InvariantCulture) : 0;
    if (mode == "lone")
    {
        if (LoneHost.KeepsItsRoom(address, LoneSeconds, seconds) is not var (alone, metAlone, heldAlone))
            return 1;
        Figure("alone_kept_s", Math.Floor(alone));
        Figure("met_s", metAlone);
        Figure("held_s", Math.Floor(heldAlone));
        return alone >= LoneSeconds && heldAlone >= seconds ? 0 : 1;
    }

    await Meeting.UseRelayAsync(address);
    if (await Trials.MeetWithinAsync(null, null, seconds) is not var (met, held))
        return 1;
    Figure("met_s", met);
    Figure("held_s", Math.Floor(held));
    return held >= seconds ? 0 : 1;
}

if (args.Length > 1 || (args is [string count] && !int.TryParse(count, out _)))
{
    Console.Error.WriteLine("usage: relay-trial [TRIES] | relay-trial meet HOST:PORT [SECONDS] | relay-trial lone HOST:PORT [SECONDS]");
    return 2;
}

var tries = args is [string given] ? int.Parse(given, CultureInfo.InvariantCulture) : 1000;
using var relay = new RelayUnderTrial();
var trials = new Trials(relay);
Log.Written += (level, line) =>
{
    if (level == LogLevel.Error)
        trials.Fail(line);
};

await Meeting.UseRelayAsync(relay.Address);
var wire = await trials.WireOfAMeetingAsync();
Figure("meet_under_flood_s", await trials.MeetUnderFloodAsync(wire));
Figure("unproven_amplification", trials.UnprovenAmplification(wire));
Figure("rooms_one_address_holds", await trials.RoomsOneAddressHoldsAsync());

var (forged, cuts) = await new Forgery(relay, trials).RunAsync(wire);
Figure("forged_datagrams", forged);
Figure("forged_link_cuts", cuts);
var lines = new LineAttacks(relay, trials);
Figure("forged_ticket_cuts", await lines.ForgedTicketCutsAsync(wire));
Figure("replayed_greetings_opened", await lines.ReplayedGreetingsOpenedAsync());
Figure("lingering_amplification", await lines.LingeringAmplificationAsync(wire));
Figure("lines_kept_max", lines.LinesKeptMax());
var (closed, longestHold, lockedOut) = await new Intruders(relay).TryAsync();
Figure("stranger_room_closes", closed);
Figure("stranger_seat_hold_s", longestHold);
if (lockedOut > 0)
    trials.Fail($"{lockedOut} hosts' friends could not join once strangers had been in their rooms.");
Figure("friend_kept_out_s", await new Squatters(relay, trials).FriendKeptOutAsync());
Figure("lone_host_told_s", LoneHost.TimeToBeTold(trials));

var (joined, tried) = await trials.WrongCodeJoinsAsync(tries, TimeSpan.FromMinutes(15));
Figure("wrong_code_joins", joined);
Figure("wrong_code_tries", tried);
Figure("relay_rss_mb", relay.PeakMegabytes());
foreach (var complaint in relay.Complaints)
    trials.Fail(complaint);
foreach (var error in trials.Errors.Take(5))
    Trials.Note($"error: {error}");
Figure("errors", trials.Errors.Count);
return 0;

static void Figure(string name, double value) => Console.WriteLine($"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
