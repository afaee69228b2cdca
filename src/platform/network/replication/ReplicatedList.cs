/*
 * Keeps a list alike on all peers by sending each edit as a kind, an index and an entry. Local
 * edits pass through Change, which publishes first and applies only when allowed; received ones
 * pass through ReadChange, and both end in Apply, which raises Changed. A spawn carries the
 * entries whole instead, through WriteState and ReadState.
 */
using System.Collections;

namespace Marrowgate.Platform.Network;

/// <summary>A list of records that the host edits and every peer sees.</summary>
public sealed class ReplicatedList<T> : ReplicatedState, IReadOnlyList<T>, IDisposable where T : struct, IWireRecord
{
    private readonly List<T> entries = [];

    /// <summary>Raised on every peer after each change, but not for the entries that a spawn brings.</summary>
    public event Action<ListChange<T>>? Changed;

    public int Count => entries.Count;

    public T this[int index]
    {
        get => entries[index];
        set
        {
            if (!EqualityComparer<T>.Default.Equals(entries[index], value))
                Change(new(ListChangeKind.Replaced, index, value));
        }
    }

    public void Add(T entry) => Change(new(ListChangeKind.Added, Count, entry));

    /// <summary>
    /// Reads the entry before it goes, so listeners learn what was removed, and a bad index throws
    /// before anything is sent.
    /// </summary>
    public void RemoveAt(int index) => Change(new(ListChangeKind.Removed, index, entries[index]));

    /// <summary>Lets go of the entries and the listeners, on this peer alone.</summary>
    public void Dispose()
    {
        entries.Clear();
        Changed = null;
    }

    public IEnumerator<T> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void WriteState(WireWriter message)
    {
        message.WriteInt(Count);
        foreach (var entry in entries)
            message.WriteRecord(entry);
    }

    internal override void ReadState(WireReader message)
    {
        entries.Clear();
        for (var left = message.ReadInt(); left > 0; left--)
            entries.Add(message.ReadRecord<T>());
    }

    internal override void ReadChange(WireReader message)
    {
        var change = new ListChange<T>((ListChangeKind)message.ReadByte(), message.ReadInt(), message.ReadRecord<T>());
        // With three entries, Added must name index 3, and the other kinds 0 to 2.
        var fits = change.Kind == ListChangeKind.Added ? change.Index == Count : change.Index >= 0 && change.Index < Count;
        // An undefined kind must stop here, because Apply would take it for a removal.
        if (!fits || !Enum.IsDefined(change.Kind))
            throw new WireException("A change does not fit its list.");
        Apply(change);
    }

    private void Change(ListChange<T> change)
    {
        // Until its component is spawned, Publish sends nothing and returns true, so the list can
        // be filled beforehand.
        if (Publish(message => message.WriteByte((byte)change.Kind).WriteInt(change.Index).WriteRecord(change.Entry)))
            Apply(change);
    }

    private void Apply(ListChange<T> change)
    {
        if (change.Kind == ListChangeKind.Added)
            entries.Add(change.Entry);
        else if (change.Kind == ListChangeKind.Replaced)
            entries[change.Index] = change.Entry;
        else
            entries.RemoveAt(change.Index);
        Changed?.Invoke(change);
    }
}
