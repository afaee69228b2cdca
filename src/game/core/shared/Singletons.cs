/// <summary>The lookup behind the managers that come into being on first use.</summary>
public static class Singletons
{
    /// <summary>The scene's first <typeparamref name="T"/>, inactive ones included, or a new object named after the class.</summary>
    public static T FindOrCreate<T>()
        where T : Component, new() => World.Find<T>(includeInactive: true) ?? new SceneObject(typeof(T).Name).Add<T>();
}
