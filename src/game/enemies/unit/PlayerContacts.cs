/// <summary>What everything hostile needs when it meets the player.</summary>
public static class PlayerContacts
{
    /// <summary>The player behind a collider that is tagged as the player's.</summary>
    public static PlayerController? TaggedPlayer(this Collider collider) =>
        collider.Tag == Tags.Player ? collider.Get<PlayerController>() : null;

    /// <summary>An enemy's hit that does not knock back.</summary>
    public static bool TryTakePlainHit(this PlayerController player, int damage) =>
        player.TryTakeEnemyDamage(damage, false, Vector2.Zero);
}
