namespace Marrowgate.Content.Templates;

/// <summary>
/// The sorting orders of the templates. Effects made in code lie above them; the floor has a
/// sorting layer of its own.
/// </summary>
public static class Depth
{
    public const int Puddles = 2;
    public const int Furniture = 8;
    public const int Pickups = 12;
    public const int Enemies = 20;
    public const int Bosses = 22;

    /// <summary>Over every enemy, so that the player is never lost in a crowd.</summary>
    public const int Player = 30;

    public const int EnemyShots = 70;
    public const int DamageNumbers = 75;
}
