namespace Marrowgate.Platform.Scenes;

/// <summary>Destroyed counts as absent.</summary>
public static class Destroyables
{
    /// <summary>The thing itself, or null once it has been destroyed.</summary>
    public static T? Alive<T>(this T? thing)
        where T : class, IDestroyable => thing is { IsDestroyed: false } ? thing : null;
}
