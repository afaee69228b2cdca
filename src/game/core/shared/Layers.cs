/// <summary>The collision layers. An object left on <see cref="Default"/> meets everything.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 1;
    public const int Enemy = 2;
    public const int PlayerShot = 3;
    public const int EnemyShot = 4;
    public const int Pickup = 5;

    /// <summary>Hazards, office objects, relief zones and the elevator: ground that only the player sets off.</summary>
    public const int Zone = 6;

    /// <summary>Narrows a physics query to the enemies.</summary>
    public const int EnemiesOnly = 1 << Enemy;

    public const int PlayersOnly = 1 << Player;

    private static readonly (int, int)[] Meetings =
        [(Player, Enemy), (Enemy, Enemy), (Enemy, PlayerShot), (Player, EnemyShot), (Player, Pickup), (Player, Zone)];

    public static void Install()
    {
        for (int first = Player; first <= Zone; first++)
        {
            for (int second = first; second <= Zone; second++)
                Physics.SetLayersMeet(first, second, Meetings.Contains((first, second)));
        }
    }
}
