/// <summary>Creates the lasting object that carries the analytics components.</summary>
public static class FirebaseBootstrap
{
    public static void Bootstrap()
    {
        if (World.Find<FirebaseInitializer>(includeInactive: true) is not null)
            return;
        var manager = new SceneObject("FirebaseManager");
        manager.Add<FirebaseInitializer>();
        manager.Add<FirebaseAnalyticsManager>();
        manager.Add<FirebaseCrashlyticsManager>();
    }
}
