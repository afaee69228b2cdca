namespace Marrowgate.Content.Audio.Scores;

/// <summary>One eighth note of a score: its chord, the melody's mark, and the settings of the section it is in.</summary>
internal sealed record Step(int PlaceInSection, Chord Chord, string Melody, IReadOnlyDictionary<string, string> Settings)
{
    public const char Hold = '-';
    public const char Rest = '.';

    /// <summary>What a player's pattern, repeated through the section, asks for on this step.</summary>
    public char MarkFor(string player) =>
        Settings.TryGetValue(player, out var pattern) ? pattern[PlaceInSection % pattern.Length] : Rest;
}
