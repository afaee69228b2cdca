using System.Net;

namespace Marrowgate.Platform.Network;

// Every datagram between the relay and a player it let in is tagged, both ways.
public sealed partial class Relay
{
    /// <summary>How long a line that the relay dropped still knows its player, who may come straight back on it.</summary>
    private const int LineLingerMs = ComebackMs;

    /// <summary>Dropped lines kept at most, the oldest forgotten first: a crowd that comes and goes cannot fill the memory.</summary>
    private const int MostLingeringLines = 4096;

    private readonly LineTagLayer tags = new();

    /// <summary>The lines the relay dropped, oldest first, with the moment of each; one taken up again stays in its place.</summary>
    private readonly Queue<(IPEndPoint Player, TaggedLine Line, long ClosedAt)> closedLines = new();

    /// <summary>The relay's end of its line to a player, while it keeps one.</summary>
    internal TaggedLine? LineTo(IPEndPoint player) => tags.Line(player);

    /// <summary>Opens the line before anything is answered, so that the answer is tagged too.</summary>
    private void OpenLine(IPEndPoint player, TaggedLine line) => tags.Open(player, line);

    private void CloseLine(IPEndPoint player)
    {
        if (tags.Close(player) is not { } line)
            return;
        closedLines.Enqueue((player, line, line.ClosedAt));
        while (closedLines.Count > MostLingeringLines)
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
        if (closed.Line.ClosedAt == closed.ClosedAt)
            tags.Forget(closed.Player, closed.Line);
    }
}
