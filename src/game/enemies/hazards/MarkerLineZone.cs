using System.Runtime.InteropServices;

/// <summary>One piece of a marker's line, with a timer for each player in it.</summary>
public sealed class MarkerLineZone() : FloorHazard(duration: 2.5f, slowAmount: 0.4f)
{
    private readonly Dictionary<PlayerController, float> playerTimers = [];

    protected override ref float TimerOf(PlayerController player) =>
        ref CollectionsMarshal.GetValueRefOrAddDefault(playerTimers, player, out _);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.TaggedPlayer() is { } player)
            playerTimers.Remove(player);
    }
}
