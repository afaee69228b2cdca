/// <summary>A patch of floor that slows whoever stands in it and, for as long as they stay, wears them down.</summary>
public abstract class FloorHazard(float duration, float slowAmount) : Component
{
    private const float SlowSeconds = 0.25f;

    public float duration = duration;
    public float slowAmount = slowAmount;
    public int damagePerTick = 1;
    public float tickInterval = 0.5f;

    /// <summary>How long a player has stood here since the last tick.</summary>
    protected abstract ref float TimerOf(PlayerController player);

    protected override void OnFirstFrame() => SceneObject.Destroy(duration);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.TaggedPlayer() is not { } player)
            return;
        ref float timer = ref TimerOf(player);
        timer += Clock.Delta;
        if (timer >= tickInterval)
        {
            timer = 0f;
            player.TakeDamageNoStress(damagePerTick);
        }

        player.ApplySlow(slowAmount, SlowSeconds);
    }
}
