using System.Net;

namespace Marrowgate.Platform.Network;

// Every datagram between the relay and a player it has read a proved request from is tagged, both ways.
public sealed partial class Relay
{
    /// <summary>How long a line that the relay dropped still knows its player, who may come straight back on it.</summary>
    private const int LineLingerMs = 5000;

    private readonly LineKeys lineKeys = new();
    private readonly LineTagLayer tags = new();

    /// <summary>Opens the line before anything is answered, so that the answer is tagged too. False for a worthless key.</summary>
    private bool OpenLine(IPEndPoint player, ReadOnlySpan<byte> playerKey)
    {
        // The same player asking again on the line it just lost keeps its numbering, so nothing said on it counts twice.
        if (tags.Line(player) is { } known && known.PlayerKey.AsSpan().SequenceEqual(playerKey))
        {
            tags.Open(player, known);
            return true;
        }

        if (lineKeys.ToPlayer(playerKey) is not { } line)
            return false;
        tags.Open(player, line);
        return true;
    }

    /// <summary>The relay's end of its line to a player, while it keeps one.</summary>
    internal TaggedLine? LineTo(IPEndPoint player) => tags.Line(player);

    private void CloseLine(IPEndPoint player) => tags.Close(player);

    private void ForgetOldLines() => tags.ForgetClosedBefore(Environment.TickCount64 - LineLingerMs);
}
