using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The floors of a run: up through the building by day, then once more after hours.</summary>
public static class Backgrounds
{
    public static void Build()
    {
        FloorTheme[] themes = Enum.GetValues<FloorTheme>();
        var floor = new SceneObject("Background");
        floor.Add(new BackgroundManager
        {
            bgRenderer = floor.Add(new SpriteRenderer { Sprite = Floors.Day(themes[0]), SortingLayer = SortingLayer.Background }),
            normalMaps = [.. themes.Select(Floors.Day), .. themes.Select(Floors.AfterHours)],
            bossMaps = [.. Enum.GetValues<BossType>().Select(boss => Floors.BossRoom((int)boss))],
        });
    }
}
