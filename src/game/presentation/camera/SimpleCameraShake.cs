/// <summary>A random offset of the camera that dies down in real time and never makes it drift.</summary>
public sealed class SimpleCameraShake : Component
{
    private Vector2 lastOffset;
    private float remainingDuration;
    private float totalDuration;
    private float strength;

    public static SimpleCameraShake? EnsureOn(Camera? camera) => camera.Alive()?.SceneObject.GetOrAdd<SimpleCameraShake>();

    /// <summary>Replaces a running shake; shakes do not add up.</summary>
    public void Shake(float duration, float strength)
    {
        RemoveOffset();
        totalDuration = remainingDuration = MathF.Max(duration, 0.01f);
        this.strength = MathF.Max(strength, 0f);
    }

    protected override void OnLateFrame()
    {
        RemoveOffset();
        if (remainingDuration <= 0f)
            return;
        remainingDuration -= Clock.RealDelta;
        lastOffset = Chance.InsideUnitCircle * Maths.Clamp01(remainingDuration / totalDuration) * strength;
        Position += lastOffset;
    }

    protected override void OnDisabled()
    {
        RemoveOffset();
        remainingDuration = 0f;
    }

    private void RemoveOffset()
    {
        Position -= lastOffset;
        lastOffset = Vector2.Zero;
    }
}
