/// <summary>The number of every remote call. Both peers must agree on them, so none may ever change.</summary>
internal static class CoopCalls
{
    /// <summary>
    /// Numbers such as 2961999558 exceed the largest int, 2147483647, so these constants have to be
    /// uint.
    /// </summary>
    public static class Lobby
    {
        public const uint SubmitProfile = 2961999558;
        public const uint SetReady = 886955998;
        public const uint StartGame = 2829926545;
    }

    /// <summary>
    /// PlayAttack and FireProjectile are also names under Enemy, with other numbers: PlayAttack is
    /// 3958708971 here and 3726938391 there. Sender and receiver must therefore name the same
    /// group.
    /// </summary>
    public static class Player
    {
        public const uint SubmitInput = 1236653689;
        public const uint RequestDash = 4203070781;
        public const uint SubmitProfileAndEquipment = 2364070333;
        public const uint PlayAttack = 3958708971;
        public const uint FireProjectile = 2392625824;
        public const uint PlayDead = 76863050;
        public const uint UpdateSceneVisibility = 3273167961;
        public const uint PlayInteractFeedback = 4257110312;
        public const uint PlayInteractAnimation = 1307820470;
    }

    public static class Enemy
    {
        public const uint TakeDamage = 1382855898;
        public const uint PlayAttack = 3726938391;
        public const uint PlayHit = 252105444;
        public const uint FireProjectile = 863976564;
        public const uint PlayDeath = 2704548036;
    }

    /// <summary>
    /// TakeDamage is 1035053332 here but 1382855898 under Enemy, so a hit on a boss and one on an
    /// enemy are separate calls.
    /// </summary>
    public static class Boss
    {
        public const uint TakeDamage = 1035053332;
    }

    /// <summary>
    /// No number here repeats one from another group.
    /// </summary>
    public static class Stage
    {
        public const uint RequestRestart = 3417708024;
        public const uint SetElevatorActive = 2048365417;
        public const uint ShowWaitingForHost = 570158875;
        public const uint ShowBossWarning = 3096196973;
        public const uint ShowGameOver = 1332061271;
    }
}
