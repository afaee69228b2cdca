namespace Marrowgate.Platform.Network;

/// <summary>
/// The tickets that a greeting has already brought, so that a greeting seen on the way and sent again opens nothing
/// and costs nobody an attempt. It knows the newest tickets by their numbers, in fixed memory, and takes any older
/// one for spent: a flood of tickets only ages the few that honest players hold for a moment.
/// </summary>
internal sealed class SpentTickets(int window = SpentTickets.Window)
{
    /// <summary>Tickets handed out after one before it is taken for spent: many seconds of the heaviest flood.</summary>
    public const int Window = 1 << 17;

    /// <summary>Refusals kept to be said again, should the answer to a greeting get lost and the greeting come again.</summary>
    private const int MostRefusals = 1024;

    /// <summary>Each ticket's number, plus one, in the place its number falls on; 0 where none was spent.</summary>
    private readonly long[] spent = new long[window];

    private readonly Dictionary<long, RelayRefusal> refusals = [];
    private readonly Queue<long> refusedInTurn = new();

    /// <summary>Whether the ticket was spent before, or is too old to tell.</summary>
    public bool IsSpent(long serial, long issued) =>
        serial < 0 || serial >= issued || issued - serial > window || spent[serial % window] == serial + 1;

    /// <summary>Takes the ticket, false when it was spent before or is too old to tell.</summary>
    public bool TrySpend(long serial, long issued)
    {
        if (IsSpent(serial, issued))
            return false;
        spent[serial % window] = serial + 1;
        return true;
    }

    /// <summary>Notes why the greeting with this ticket was turned away, to say it again to that greeting alone.</summary>
    public void Refused(long serial, RelayRefusal refusal)
    {
        if (refusals.TryAdd(serial, refusal))
            refusedInTurn.Enqueue(serial);
        while (refusedInTurn.Count > MostRefusals)
            refusals.Remove(refusedInTurn.Dequeue());
    }

    public RelayRefusal? RefusalOf(long serial) => refusals.TryGetValue(serial, out var refusal) ? refusal : null;
}
