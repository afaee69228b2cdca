/// <summary>Spilt coffee, with one timer for whoever stands in it.</summary>
public sealed class CoffeePuddle() : FloorHazard(duration: 4f, slowAmount: 0.3f)
{
    private float tickTimer;

    protected override ref float TimerOf(PlayerController player) => ref tickTimer;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player)
            tickTimer = 0f;
    }
}
