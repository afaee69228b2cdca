using System.Net;

namespace Marrowgate.Platform.Network;

// Every datagram between the relay and a player it let in is tagged, both ways.
public sealed partial class Relay
{
    /// <summary>How long a line that the relay dropped still knows its player, who may come straight back on it.</summary>
    private const int LineLingerMs = ComebackMs;

    private readonly LineTagLayer tags = new();

    /// <summary>The lines the relay dropped, oldest first, with the moment of each; one taken up again stays in its place.</summary>
    private readonly Queue<(IPEndPoint Player, TaggedLine Line, long ClosedAt)> closedLines = new();

    /// <summary>Runs as a line is found old enough to forget, before it is forgotten.</summary>
    internal Action? ForgettingALine { get; set; }

    /// <summary>Players in a room whom the relay has no open line to: none, ever.</summary>
    internal int MembersWithoutALine
    {
        get
        {
            lock (gate)
                return rooms.Values.SelectMany(room => room.Members.Values).Count(member => tags.Line(member.Peer) is not { ClosedAt: 0 });
        }
    }

    /// <summary>The relay's end of its line to a player, while it keeps one.</summary>
    internal TaggedLine? LineTo(IPEndPoint player) => tags.Line(player);

    /// <summary>Opens the line before anything is answered, so that the answer is tagged too.</summary>
    private void OpenLine(IPEndPoint player, TaggedLine line) => tags.Open(player, line);

    private void CloseLine(IPEndPoint player)
    {
        if (tags.Close(player) is not { } line)
            return;
        closedLines.Enqueue((player, line, line.ClosedAt));
        // A crowd that comes and goes cannot fill the memory.
        while (closedLines.Count > options.MostLingeringLines)
            Forget(closedLines.Dequeue());
    }

    private void ForgetOldLines()
    {
        var moment = Environment.TickCount64 - LineLingerMs;
        while (closedLines.TryPeek(out var oldest) && oldest.ClosedAt < moment)
            Forget(closedLines.Dequeue());
    }

    /// <summary>A line taken up again, or closed again since, is not the one that was queued then.</summary>
    private void Forget((IPEndPoint Player, TaggedLine Line, long ClosedAt) closed)
    {
        if (closed.Line.ClosedAt != closed.ClosedAt)
            return;
        ForgettingALine?.Invoke();
        tags.Forget(closed.Player, closed.Line);
    }
}
