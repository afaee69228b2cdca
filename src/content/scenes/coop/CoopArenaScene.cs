using Marrowgate.Content.Templates;
using Marrowgate.Platform.Network;

namespace Marrowgate.Content.Scenes;

/// <summary>"CoopGameScene": the run's office with single player switched off, and the co-op stage loop in its place.</summary>
public static class CoopArenaScene
{
    public static void Build()
    {
        RunParts run = RunScene.Assemble();
        CoopGameSceneBootstrap.SwitchOffSinglePlayer(World.UnderConstruction);

        // The first pack is placed around the view before the arena's set-up has had its turn.
        run.Camera.OrthographicSize = CoopGameSceneBootstrap.CoopCameraSize;

        CoopHud.Build();
        var loop = new SceneObject("CoopStageLoop");
        loop.Add<NetworkObject>();
        loop.Add(new CoopStageManager
        {
            enemySpawner = loop.Add(new CoopEnemySpawner
            {
                enemyPrefab = CoopCast.Enemy,
                bossPrefab = CoopCast.Boss,
                enemyVariantCount = Catalogues.CoopEnemies.Variants.Length,
            }),
        });
    }
}
