using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The looping office clip behind the screens outside a run.</summary>
public static class Backdrop
{
    private const string ClipPath = "Menu/AnimationStartScene";

    /// <summary>Makes a camera and a canvas with the clip on it, darkened by <paramref name="shade"/>, to build a screen on.</summary>
    public static Canvas Build(string canvasName, float shade = 0f)
    {
        new SceneObject("Main Camera").Add(new Camera { Background = Palette.Ink });
        Canvas canvas = Widgets.Canvas(canvasName);
        VideoClip? clip = Assets.Load<VideoClip>(ClipPath);
        Image picture = UiKit.Image("Backdrop", canvas.Transform, Color.Lerp(Color.White, Palette.Ink, shade), clip?.Frame(0), takesPointer: false);
        picture.SceneObject.Add(new VideoPlayer { Clip = clip });
        picture.SceneObject.Add<CoverParent>();

        // On a wide window the picture runs over at the top, where there is only ceiling, and keeps the floor in view.
        picture.Rect.AnchorMin = picture.Rect.AnchorMax = picture.Rect.Pivot = new Vector2(0.5f, 0f);
        return canvas;
    }

    /// <summary>
    /// For a scene that does not show the clip: its frames are let go, and painted again as the screens outside a run
    /// play them, which takes a fraction of a millisecond a frame once the cast is drawn.
    /// </summary>
    public static void LetGo() => Assets.Load<VideoClip>(ClipPath)?.Release();

    /// <summary>Fills the parent without distorting the picture, by letting two sides run over.</summary>
    private sealed class CoverParent : Component
    {
        protected override void OnEnabled() => OnLateFrame();

        protected override void OnLateFrame()
        {
            if (Get<Image>()?.Sprite is not { } sprite || Transform.Parent is not LayoutRect parent)
                return;
            Vector2 zoom = parent.Size / sprite.PixelSize;
            SceneObject.Rect.SizeDelta = sprite.PixelSize * MathF.Max(zoom.X, zoom.Y);
        }
    }
}
