namespace Marrowgate.Platform.Graphics;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The scene's enabled camera, if it has one.</summary>
    public static Camera? Main
    {
        get => field is { IsActiveAndEnabled: true } ? field : field = World.FindAll<Camera>().Find(camera => camera.Enabled);
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color Background { get; set; } = Color.Black;

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Position, 2f * OrthographicSize * new Vector2(Aspect, 1f));

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2f);

    private protected override bool TakesSteps => false;

    private float PixelsPerUnit => Screen.Height / (2f * MathF.Max(OrthographicSize, 0.01f));

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) => Position + (point - Screen.Size / 2f) / PixelsPerUnit;
}
