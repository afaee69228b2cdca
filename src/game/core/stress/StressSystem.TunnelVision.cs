// The view narrows as stress rises: the camera closes in and the edges of the screen darken.
public sealed partial class StressSystem
{
    private const int VignettePixels = 256;

    /// <summary>Set by the follow camera while it runs a zoom of its own.</summary>
    public static bool LockCameraZoom;

    public float cameraZoomStartStress = 25f;

    /// <summary>The share of the camera's size that is left at full stress.</summary>
    public float maxStressCameraSizeMultiplier = 0.48f;

    public float cameraZoomSpeed = 5f;
    public float minCameraSize = 3.2f;

    public bool showStressVignette = true;
    public float vignetteStartStress = 32f;
    public float maxVignetteAlpha = 0.62f;
    public Color lowStressVignetteColor = Color.Black;
    public Color highStressVignetteColor = new(0.55f, 0f, 0f);

    /// <summary>Where the darkening begins; 1 is the middle of each edge of the screen.</summary>
    public float vignetteInnerRadius = 0.32f;

    public float vignetteOuterRadius = 0.78f;

    private Camera? cam;
    private float baseCamSize;
    private Sprite? vignetteTexture;

    public float GetCameraPressure() => PressureFrom(SetOr(cameraZoomStartStress, 35f));

    public Texture CreateVignetteTexture(int size)
    {
        float inner = Maths.Clamp(SetOr(vignetteInnerRadius, 0.32f), 0.05f, 0.95f);
        float outer = Maths.Clamp(vignetteOuterRadius > inner ? vignetteOuterRadius : 0.78f, inner + 0.01f, 1.2f);
        float pixelsToEdge = (size - 1) / 2f;
        float AlphaAt(float distance) => Maths.Smooth(Maths.InverseLerp(inner, outer, distance / pixelsToEdge));
        return Shapes.Radial(size, AlphaAt, TextureFilter.Smooth).Texture;
    }

    protected override void OnOverlay(Overlay overlay)
    {
        DrawVignette(overlay);
        DrawPanicTexts(overlay);
    }

    /// <summary>A setting left at 0 or less counts as not set.</summary>
    private static float SetOr(float setting, float fallback) => setting > 0f ? setting : fallback;

    /// <summary>How far stress has come from an effect's start to the top of the meter, in 0..1.</summary>
    private float PressureFrom(float start) => maxStress > start ? Maths.InverseLerp(start, maxStress, stress) : 0f;

    private void ZoomCamera()
    {
        if (cam.Alive() is not { } camera || (LockCameraZoom && camera.Get<CameraFollow>() is { IsFocusing: true }))
            return;
        LockCameraZoom = false;

        float floor = SetOr(minCameraSize, 0.4f * baseCamSize);
        float closest = MathF.Max(floor, SetOr(maxStressCameraSizeMultiplier, 0.48f) * baseCamSize);
        float target = Maths.Lerp(baseCamSize, closest, GetCameraPressure());
        camera.OrthographicSize = Maths.Lerp(camera.OrthographicSize, target, SetOr(cameraZoomSpeed, 5f) * Clock.Delta);
    }

    private void DrawVignette(Overlay overlay)
    {
        float pressure = PressureFrom(SetOr(vignetteStartStress, 45f));
        if (!showStressVignette || pressure <= 0f)
            return;
        vignetteTexture ??= new Sprite(CreateVignetteTexture(VignettePixels));
        Color tint = Color.Lerp(lowStressVignetteColor, highStressVignetteColor, Maths.Smooth(pressure));
        overlay.Picture(Screen.Area, vignetteTexture, tint.WithAlpha(pressure * SetOr(maxVignetteAlpha, 0.62f)));
    }
}
