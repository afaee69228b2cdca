namespace Marrowgate.Headless;

/// <summary>A player acts on what was on screen a reaction time ago.</summary>
internal sealed class Hindsight(Reflexes reflexes)
{
    private readonly Queue<Glance> glances = [];

    /// <summary>Takes in a new glance, and gives back the latest one that has had time to sink in.</summary>
    public Glance Recall(Glance latest)
    {
        glances.Enqueue(latest);
        while (glances.Count > 1 + Maths.RoundToInt(reflexes.ReactionSeconds / reflexes.SecondsPerMove))
            glances.Dequeue();
        return glances.Peek();
    }

    public void Forget() => glances.Clear();
}
