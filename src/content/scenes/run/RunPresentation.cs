/*
 * Makes the camera follow the player and sets up the level-up celebration; Build reads run.Camera
 * and run.Player, so both must be filled in first.
 */
using Marrowgate.Content.Audio;

namespace Marrowgate.Content.Scenes;

/// <summary>The camera's follow and the level-up celebration.</summary>
public static class RunPresentation
{
    public static void Build(RunParts run)
    {
        run.Camera.SceneObject.Add(new CameraFollow { target = run.Player.Transform });
        new SceneObject("LevelUpJuiceController").Add(new LevelUpJuiceController
        {
            textFontSize = 7.5f,
            textScale = Vector2.One,
            levelUpSound = Sounds.LevelUp,
        });
    }
}
