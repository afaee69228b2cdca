/*
 * Keeps items in the order they were added, with a dictionary from each item to its slot. Removal
 * blanks the slot instead of shifting the rest, so the indexes of walks under way stay valid.
 * Starting a walk may close the gaps, but only while no other walk is open, which is why each walk
 * must be disposed, as foreach does.
 */
namespace Marrowgate.Platform.Scenes;

/// <summary>An ordered set that may change while it is walked. What is added during a walk is not part of it.</summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => places.Count;

    public void Add(T item)
    {
        // A duplicate keeps its first place; an item removed and added again goes to the end.
        if (places.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out int place))
            slots[place] = null;
    }

    public void Clear()
    {
        slots.Clear();
        places.Clear();
    }

    public Walk GetEnumerator()
    {
        // With 10 items the limit is 10 * 3 / 2 + 16 = 31, so 32 slots trigger a sweep.
        if (walks == 0 && slots.Count > places.Count * 3 / 2 + 16)
            CloseGaps();
        walks++;
        return new Walk(this);
    }

    public List<T> ToList() => [.. slots.OfType<T>()];

    private void CloseGaps()
    {
        slots.RemoveAll(item => item is null);
        for (int i = 0; i < slots.Count; i++)
            places[slots[i]!] = i;
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
