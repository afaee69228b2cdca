/*
 * Fills one late fight with enemies, then changes only the floor's sprite beneath it and
 * photographs the middle of the screen each time. The same game runs on between pictures, so the
 * crowd moves a little from one to the next.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Shots;

/// <summary>The last stage's full crowd on every floor, seen round the worker at the size of a fight at 720p.</summary>
public static class CrowdShots
{
    private const int CropWidth = 560, CropHeight = 400;

    public static void Crowds(Studio studio)
    {
        HeadlessHost game = studio.Start(SceneRoutes.Game, () =>
        {
            MetaProgression.SaveRunStage(98);
            Preferences.SetInt("TutorialCompleted", 1);
        });
        PlayerController.Instance!.Revive(healthPercent: 1f, invincibleDuration: 600f);
        PlayerXP.OnLevelUp = null;
        GameLevelSystem.Instance!.SetRuntimeLevel(99);
        // Waits for the spawner to exist as well as for its count to reach the cap.
        game.RunUntil(() => World.Find<EnemySpawner>() is { } spawner && spawner.EnemyLeft >= spawner.maxEnemyCount);

        // Fits three crops to a row: each takes 560 pixels plus the sheet's 24 between cells, and
        // 40 are allowed for each.
        var sheet = new ContactSheet(3 * (CropWidth + 40), zoom: 1);
        SpriteRenderer floor = World.Find<BackgroundManager>()!.bgRenderer!;
        foreach ((string name, Sprite sprite) in Floors.All)
        {
            floor.Sprite = sprite;
            game.Step(6);
            Bitmap whole = studio.Photograph($"crowds {name}");
            sheet.Entry(name, whole.Cropped((whole.Width - CropWidth) / 2, (whole.Height - CropHeight) / 2, CropWidth, CropHeight));
        }

        studio.Save("crowds", sheet, Palette.Ink);
    }
}
