/// <summary>How contacts and searches tell the player and the enemies apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
}
