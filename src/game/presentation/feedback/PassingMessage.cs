/// <summary>The passing messages that a screen may give a place of their own.</summary>
public enum PassingMessage
{
    /// <summary>The one status line of the game.</summary>
    Status,

    /// <summary>The shops' toast.</summary>
    ShopToast,

    /// <summary>A tutorial hint about the screen that is up.</summary>
    Hint,
}
