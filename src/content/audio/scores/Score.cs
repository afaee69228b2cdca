/*
 * Turns the text of a lead sheet into a flat list of steps and the times at which they sound. The
 * constructor splits the text into a header and named sections, then follows the header's form,
 * appending a section's bars each time it is named. Settings pass from header to section to form
 * entry, the later overriding the earlier.
 */
using System.Globalization;

namespace Marrowgate.Content.Audio.Scores;

/// <summary>A tune read from a lead sheet and laid out in eighth notes. The README beside it describes the notation.</summary>
internal sealed class Score
{
    public const float RingOutSeconds = 1f;
    private const int StepsPerBar = 8;

    private readonly float stepSeconds;
    private readonly float swing;

    public Score(string text)
    {
        var blocks = text.Split("\n[").Select(block => block.Split('\n', StringSplitOptions.TrimEntries)).ToList();
        var header = ReadSettings(blocks[0], []);
        var sections = blocks.Skip(1).ToDictionary(lines => lines[0].TrimEnd(']'), lines => lines[1..]);
        // Tempo counts quarter notes a minute and a step is half of one: at 120 a step lasts 0.25
        // seconds.
        stepSeconds = 30f / float.Parse(header["tempo"], CultureInfo.InvariantCulture);
        swing = float.Parse(header.GetValueOrDefault("swing", "0"), CultureInfo.InvariantCulture);

        foreach (var entry in header["form"].Split(','))
        {
            var (section, lead) = entry.Split(':') is [var name, var instrument] ? (name, instrument) : (entry, null);
            // Each entry gets its own copy, so a lead named in the form, as in "A:flute", doesn't
            // leak into other entries.
            var settings = ReadSettings(sections[section], header);
            settings["lead"] = lead ?? settings["lead"];
            AddSection(sections[section], settings);
        }
    }

    public List<Step> Steps { get; } = [];

    public float Seconds => TimeOf(Steps.Count) + RingOutSeconds;

    /// <summary>When a step sounds. Swing makes every second one late.</summary>
    public float TimeOf(int step) => (step + step % 2 * swing) * stepSeconds;

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static Dictionary<string, string> ReadSettings(string[] lines, Dictionary<string, string> inherited)
    {
        var settings = new Dictionary<string, string>(inherited);
        foreach (var words in lines.Where(line => line is [not '#', ..] && !line.Contains('|')).Select(Words))
        {
            // Joining the words drops the spaces, so a pattern can be written in groups. A
            // repeated name keeps its last value.
            settings[words[0]] = string.Concat(words[1..]);
        }

        return settings;
    }

    private void AddSection(string[] lines, Dictionary<string, string> settings)
    {
        // Places count from here, so patterns start afresh whenever a section begins.
        var start = Steps.Count;
        foreach (var bar in lines.Where(line => line.Contains('|')))
        {
            var halves = bar.Split('|');
            var (chords, melody) = (Array.ConvertAll(Words(halves[0]), Chord.Parse), Words(halves[1]));
            if (melody.Length != StepsPerBar)
            {
                throw new FormatException($"The bar '{bar}' doesn't have {StepsPerBar} steps.");
            }

            for (var i = 0; i < StepsPerBar; i++)
            {
                // Chords share the bar by integer division: two get four steps each, three get 3,
                // 3 and 2.
                Steps.Add(new Step(Steps.Count - start, chords[i * chords.Length / StepsPerBar], melody[i], settings));
            }
        }
    }
}
