namespace Marrowgate.Trial;

/// <summary>
/// Strangers who know a room's half of the code, as anyone does who saw a join go by, and take its guest seat to say
/// nonsense or nothing at all. None of them tests a guess at the secret, so none may cost the room anything.
/// </summary>
internal sealed class Intruders(RelayUnderTrial relay)
{
    private const int Rooms = 10;
    private const int EachRoom = 10;
    private const int HostBlock = 43;
    private const int IntruderBlock = 44;
    private const int FriendBlock = 45;
    private const int FullRoomWaitMs = 100;
    private const int SentAwayLimitS = 15;

    /// <summary>How many rooms they closed, and the longest that one of them held a seat.</summary>
    public async Task<(int Closed, double LongestHoldS, int FriendsLockedOut)> TryAsync()
    {
        var rooms = await Task.WhenAll(Enumerable.Range(0, Rooms).Select(room => Task.Run(() => IntrudeAsync(room))));
        Trials.Note($"intruders: {Rooms * EachRoom} joins that said nonsense or nothing, in {Rooms} rooms");
        return (rooms.Count(room => room.Closed), rooms.Max(room => room.LongestHoldS), rooms.Count(room => !room.FriendMet));
    }

    private async Task<(bool Closed, double LongestHoldS, bool FriendMet)> IntrudeAsync(int room)
    {
        var host = await Meeting.HostAsync(Stranger.Address(HostBlock, room));
        try
        {
            var longest = 0.0;
            for (var n = 0; n < EachRoom; n++)
                longest = Math.Max(longest, HoldTheSeat(host.Code.Room, Stranger.Address(IntruderBlock, room * EachRoom + n), Words(n)));

            var closed = host.IsLost;
            var friendMet = !closed && await FriendMeetsAsync(host, Stranger.Address(FriendBlock, room));
            return (closed, longest, friendMet);
        }
        finally
        {
            host.Release();
        }
    }

    /// <summary>The friend who was given the whole code still gets in once the strangers are gone.</summary>
    private static async Task<bool> FriendMeetsAsync(Allocation host, IPAddress from)
    {
        try
        {
            var (guest, _, _) = await Meeting.JoinAsync(host, host.Code.Text, from);
            guest.Release();
            return true;
        }
        catch (OnlineException refusal)
        {
            Trials.Note($"intruders: the host's friend was refused: {refusal.Message}");
            return false;
        }
    }

    /// <summary>Nothing, a stray datagram on the key exchange's lane, or a run of noise on it.</summary>
    private static byte[]? Words(int n) => (n % 3) switch
    {
        0 => null,
        1 => [0, 1, 0, 9],
        _ => [0, .. new Random(n).GetItems<byte>([0, 1, 2, 255], 60)],
    };

    /// <summary>Takes the seat, says its words, and tells how many seconds went by until it was sent away.</summary>
    private double HoldTheSeat(byte[] room, IPAddress from, byte[]? words)
    {
        RelayConnection.LoopbackSource.Value = from;
        while (true)
        {
            using var intruder = new RelayConnection();
            try
            {
                intruder.Open(relay.EndPoint, RelayProtocol.Request(RelayRequest.Join, room), CancellationToken.None);
            }
            catch (OnlineException busy) when (busy.Message is "Session is full." or OnlineException.SeatContested)
            {
                // The last one is still on its way out.
                Thread.Sleep(FullRoomWaitMs);
                continue;
            }
            catch (OnlineException refusal)
            {
                Trials.Note($"intruders: one was refused: {refusal.Message}");
                return 0;
            }

            var seated = Stopwatch.StartNew();
            if (words is not null)
                intruder.Send(RelayPacket.Reliable, RelayRoom.HostSeat, words);
            SpinWait.SpinUntil(() => intruder.HasEnded, TimeSpan.FromSeconds(SentAwayLimitS));
            return seated.Elapsed.TotalSeconds;
        }
    }
}
