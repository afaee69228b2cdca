namespace Marrowgate.Headless;

/// <summary>How good a player the pilot is.</summary>
/// <param name="ReactionSeconds">How old the picture is that it acts on.</param>
/// <param name="SecondsPerMove">How long it keeps to a direction before it thinks again.</param>
/// <param name="Dashes">Whether it remembers that there is a dash.</param>
public sealed record Reflexes(float ReactionSeconds, float SecondsPerMove, bool Dashes)
{
    /// <summary>Someone who plays action games, with ordinary human reactions.</summary>
    public static Reflexes Competent { get; } = new(ReactionSeconds: 0.2f, SecondsPerMove: 0.1f, Dashes: true);

    /// <summary>Someone on their first day, who is still looking for the keys.</summary>
    public static Reflexes Newcomer { get; } = new(ReactionSeconds: 0.6f, SecondsPerMove: 0.6f, Dashes: false);
}
