/// <summary>The hit punch: the object looks a little larger for a moment of game time.</summary>
public sealed class ScalePunchEffect : Component
{
    /// <summary>When unset, the component's own object.</summary>
    public Transform? target;

    public float punchMultiplier = 1.12f;
    public float duration = 0.12f;

    private float? endsAt;

    public void Play()
    {
        if (!IsActiveAndEnabled)
            return;
        ScaleLayers.Set(target, this, punchMultiplier);
        endsAt = Clock.Time + duration;
    }

    /// <summary>Shows the target at the size it has now. A punch always multiplies that size, so none needs noting.</summary>
    public void RefreshBaseScale()
    {
        endsAt = null;
        ScaleLayers.Clear(target, this);
    }

    protected override void OnCreate() => target ??= Transform;

    protected override void OnFrame()
    {
        if (Clock.Time >= endsAt)
            RefreshBaseScale();
    }

    protected override void OnDisabled() => RefreshBaseScale();
}
