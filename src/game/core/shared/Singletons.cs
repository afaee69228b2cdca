/// <summary>The managers of which there is one at a time, and that may come into being on first use.</summary>
public static class Singletons
{
    /// <summary>The scene's first <typeparamref name="T"/>, inactive ones included, or a new object named after the class.</summary>
    public static T FindOrCreate<T>()
        where T : Component, new() => World.Find<T>(includeInactive: true) ?? new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>
    /// Whether a component that has just been made is the one of its kind. When another is <paramref name="current"/>
    /// already, the new one's object is destroyed and this is false.
    /// </summary>
    public static bool IsTheOne<T>(T made, T? current)
        where T : Component
    {
        if (current.Alive() is not { } other || other == made)
            return true;
        made.SceneObject.Destroy();
        return false;
    }
}
