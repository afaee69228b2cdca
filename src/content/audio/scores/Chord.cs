namespace Marrowgate.Content.Audio.Scores;

/// <summary>A chord symbol such as <c>Bbm9</c>: a root, and the semitones above it of the third, the fifth and the rest.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int LowestVoicedNote = 55;
    private const int LowestBassNote = 34;
    private const int PerfectFifth = 7;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        ["maj9"] = [4, 7, 11, 14],
        ["69"] = [4, 7, 9, 14],
        ["m69"] = [3, 7, 9, 14],
        ["m7"] = [3, 7, 10, 12],
        ["m9"] = [3, 7, 10, 14],
        ["m7b5"] = [3, 6, 10, 12],
        ["dim7"] = [3, 6, 9, 12],
        ["9"] = [4, 7, 10, 14],
        ["13"] = [4, 7, 10, 14, 21],
        ["7b9"] = [4, 7, 10, 13],
    };

    public int BassNote => Fold(Root, LowestBassNote);

    /// <summary>Four notes kept within one octave, so that one chord leads smoothly to the next.</summary>
    public IEnumerable<int> Voicing => Intervals
        .Where(interval => Intervals.Length == 4 || interval != PerfectFifth)
        .Select(interval => Fold(Root + interval, LowestVoicedNote));

    public static Chord Parse(string symbol)
    {
        var root = ReadPitch(symbol, out var quality);
        return new Chord(root, Qualities.GetValueOrDefault(quality) ?? throw new FormatException($"Unknown chord '{symbol}'."));
    }

    /// <summary>Reads a leading letter and its sharp or flat as semitones above C.</summary>
    public static int ReadPitch(string text, out string rest)
    {
        var natural = "c d ef g a b".IndexOf(char.ToLowerInvariant(text[0]));
        var accidental = text[1..] switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return natural >= 0 ? natural + accidental : throw new FormatException($"'{text}' doesn't start with a note.");
    }

    private static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
