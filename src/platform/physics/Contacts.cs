/*
 * Works out which colliders touch after a physics step and passes that on to the components on
 * both sides. Find fills a set of pairs: the solver reports the touching solids, and overlap tests
 * here add the pairs that involve a trigger. Deliver then compares this set with the one from the
 * step before, so Find must run once before each Deliver.
 */
using System.Runtime.InteropServices;

namespace Marrowgate.Platform.Physics;

/// <summary>Finds what touches what after a step, and tells both sides what began, stays and ended.</summary>
internal sealed class Contacts
{
    /// <summary>
    /// Shares its indexes with shapes: the shape at place i of a layer was measured from the
    /// collider at place i here.
    /// </summary>
    private readonly List<Collider>[] live = [.. Enumerable.Range(0, Physics.LayerCount).Select(_ => new List<Collider>())];
    private readonly List<Shape>[] shapes = [.. Enumerable.Range(0, Physics.LayerCount).Select(_ => new List<Shape>())];
    private readonly bool[] hasTriggers = new bool[Physics.LayerCount];
    private HashSet<Pair> touching = [];
    private HashSet<Pair> touchedBefore = [];

    /// <summary>
    /// Swapping the sets keeps the last step's pairs for Deliver and reuses the older set, which
    /// must be emptied before anything is added.
    /// </summary>
    public void Find(Solver solver)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        solver.ReportTouching(this);
        for (int layer = 0; layer < Physics.LayerCount; layer++)
        {
            Gather(layer);
            // Stops at the current layer because only layers up to it have been gathered; layers 2
            // and 5 thus meet once, when layer is 5.
            for (int other = 0; other <= layer; other++)
            {
                if ((hasTriggers[layer] || hasTriggers[other]) && Simulation.LayersMeet[layer, other])
                    FindTriggered(layer, other);
            }
        }
    }

    public void Touch(Collider first, Collider second) => touching.Add(new Pair(first, second));

    public void Deliver()
    {
        // Endings go out before beginnings. A pair found in steps 5 and 6 but not in 7 hears
        // enter, stay, then exit.
        foreach (Pair pair in touchedBefore)
        {
            if (!touching.Contains(pair))
                pair.TellEnded();
        }

        foreach (Pair pair in touching)
            pair.TellTouching(began: !touchedBefore.Contains(pair));
    }

    private void Gather(int layer)
    {
        live[layer].Clear();
        shapes[layer].Clear();
        hasTriggers[layer] = false;
        foreach (Collider collider in Simulation.Colliders[layer])
        {
            if (!collider.IsLive)
                continue;
            live[layer].Add(collider);
            shapes[layer].Add(collider.Measure());
            hasTriggers[layer] |= collider.IsTrigger;
        }
    }

    private void FindTriggered(int layer, int otherLayer)
    {
        Span<Shape> these = CollectionsMarshal.AsSpan(shapes[layer]);
        Span<Shape> those = CollectionsMarshal.AsSpan(shapes[otherLayer]);
        for (int i = 0; i < these.Length; i++)
        {
            // Within one layer j starts after i, so three shapes give the pairs 0-1, 0-2 and 1-2,
            // and none meets itself.
            for (int j = layer == otherLayer ? i + 1 : 0; j < those.Length; j++)
            {
                if (!these[i].Overlaps(those[j]))
                    continue;
                (Collider first, Collider second) = (live[layer][i], live[otherLayer][j]);
                if ((first.IsTrigger || second.IsTrigger) && first.SceneObject != second.SceneObject)
                    Touch(first, second);
            }
        }
    }

    /// <summary>Two colliders, in either order.</summary>
    private readonly record struct Pair(Collider First, Collider Second)
    {
        private bool IsTrigger => First.IsTrigger || Second.IsTrigger;

        public bool Equals(Pair other) => (First == other.First && Second == other.Second) || (First == other.Second && Second == other.First);

        /// <summary>
        /// Exclusive or ignores order, as Equals does, so a swapped pair lands on the same entry.
        /// </summary>
        public override int GetHashCode() => First.GetHashCode() ^ Second.GetHashCode();

        public void TellTouching(bool began)
        {
            // An earlier handler in the same delivery may have disabled or doomed either side.
            if (First.IsLive && Second.IsLive)
                TellBoth(IsTrigger ? (began ? Step.TriggerEnter : Step.TriggerStay) : (began ? Step.CollisionEnter : Step.CollisionStay));
        }

        public void TellEnded() => TellBoth(IsTrigger ? Step.TriggerExit : Step.CollisionExit);

        private static void Tell(SceneObject listener, Step step, Collider other)
        {
            // Count is read again each turn because a handler may add or remove components.
            for (int i = 0; i < listener.Components.Count && !listener.IsDoomed; i++)
            {
                if (listener.Components[i].IsRunning)
                    listener.Components[i].Run(step, other);
            }
        }

        private static void Tell(Collider collider, Step step, Collider other)
        {
            Tell(collider.SceneObject, step, other);
            // A body higher up hears its child colliders too; one on the same object has just been
            // told.
            if (collider.Body is { } body && body.SceneObject != collider.SceneObject)
                Tell(body.SceneObject, step, other);
        }

        private void TellBoth(Step step)
        {
            Tell(First, step, Second);
            Tell(Second, step, First);
        }
    }
}
