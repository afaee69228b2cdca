/*
 * Searches the tree of awake objects from its roots, in the order the roots joined, going down
 * each one depth first. Every search applies the same filter on the way down, so an object that
 * fails it hides its whole subtree.
 */
namespace Marrowgate.Platform.Scenes;

/// <summary>Every live object, and the searches over them. A search skips what is doomed.</summary>
public static partial class World
{
    /// <summary>
    /// Holds only awake objects without a parent; children are reached through their transforms.
    /// Waking, reparenting and destruction keep it up to date.
    /// </summary>
    internal static readonly Roster<SceneObject> Roots = new();

    /// <summary>The first component of a type, in scene order.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (SceneObject root in Roots)
        {
            if (root.IsSearched(includeInactive) && root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        // A fresh list, so the caller may destroy or add objects while going through it. It is
        // empty when nothing matches.
        List<T> matches = [];
        foreach (SceneObject root in Roots)
        {
            if (root.IsSearched(includeInactive))
                root.Collect(matches, includeInactive);
        }

        return matches;
    }

    /// <summary>
    /// Lists every searched object before looking for the name, so each call costs a walk of the
    /// whole tree.
    /// </summary>
    public static SceneObject? FindNamed(string name, bool includeInactive = false) =>
        Objects(includeInactive).Find(candidate => candidate.Name == name);

    public static SceneObject? FindTagged(string tag) => Objects().Find(candidate => candidate.Tag == tag);

    /// <summary>Every object, parents before their children.</summary>
    public static List<SceneObject> Objects(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        foreach (SceneObject root in Roots)
            Visit(root);
        return found;

        void Visit(SceneObject sceneObject)
        {
            // Leaving here skips the children too: a switched-off parent with five switched-on
            // children adds nothing unless inactive objects are included.
            if (!sceneObject.IsSearched(includeInactive))
                return;
            found.Add(sceneObject);
            for (int i = 0; i < sceneObject.Transform.Children.Count; i++)
                Visit(sceneObject.Transform.Children[i].SceneObject);
        }
    }
}
