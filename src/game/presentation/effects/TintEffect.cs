/// <summary>An effect that tints an object's sprites for a moment of game time. A new request starts it afresh.</summary>
public abstract class TintEffect : Component
{
    /// <summary>When empty, the first sprite on the object or below it.</summary>
    public SpriteRenderer[] renderers = [];

    private Color color;
    private float elapsed;
    private bool playing;

    protected abstract float Length { get; }

    /// <summary>How much of the colour shows after some seconds.</summary>
    protected abstract float WeightAt(float seconds);

    protected void Begin(Color tint)
    {
        if (renderers.Length == 0 && SceneObject.GetInChildren<SpriteRenderer>() is { } first)
            renderers = [first];
        SpriteTint.Clear(renderers, this);
        (color, elapsed, playing) = (tint, 0f, IsActiveAndEnabled);
        if (playing)
            SpriteTint.Set(renderers, this, color, WeightAt(0f));
    }

    protected override void OnLateFrame()
    {
        if (!playing)
            return;
        if (elapsed >= Length)
        {
            End();
            return;
        }

        elapsed += Clock.Delta;
        SpriteTint.Set(renderers, this, color, WeightAt(elapsed));
    }

    protected override void OnDisabled() => End();

    private void End()
    {
        playing = false;
        SpriteTint.Clear(renderers, this);
    }
}
